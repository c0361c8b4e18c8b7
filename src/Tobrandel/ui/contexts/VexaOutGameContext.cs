/*
 * Holds the home screen's state in one bindable context, reached through the scene context. Child
 * contexts carry the state of the panels, while published properties tell the bindings about the
 * view index, swiping and the collection popup. ResetScene clears what belongs to one visit, and
 * FetchCelebrity fills the recommendation state from the server.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tobrandel;

/// <summary>The state of the home screen and its panels.</summary>
public sealed class VexaOutGameContext : BindableContext
{
    public static VexaOutGameContext Current => VexaSceneContext.Current.OutGameContext;

    public ArtStyleContext ArtStyleData { get => Read(field); set => Publish(ref field, value); } = new();

    public MakeListContext MakeList { get => Read(field); set => Publish(ref field, value); } = new();

    public VexaCelebrityContext Celebrity { get => Read(field); set => Publish(ref field, value); } = new();

    public VexaOutGameWeeklyAttendContext WeeklyAttend { get => Read(field); set => Publish(ref field, value); } = new();

    /// <summary>The panel in view. It survives a visit to the editor or the photo booth.</summary>
    public int ViewSnapIndex { get => Read(field); set => Publish(ref field, value); }

    public bool SwipeGestures { get => Read(field); set => Publish(ref field, value); } = true;

    public bool MyCollectionPopup { get => Read(field); set => Publish(ref field, value); }

    /// <summary>
    /// A plain property, so replacing it notifies no binding. While it is null, GoToPanel does
    /// nothing.
    /// </summary>
    public Action<int>? MovePanelEvent { get; set; }

    public void GoToPanel(int panel) => MovePanelEvent?.Invoke(panel);

    /// <summary>
    /// The two flags are kept opposite, so that panels cannot be swiped while the popup is open.
    /// </summary>
    public void SetupMyCollectionPopUp(bool isOpen) => (MyCollectionPopup, SwipeGestures) = (isOpen, !isOpen);

    public void SetViewSnapIndex(int index) => ViewSnapIndex = index;

    /// <summary>
    /// ViewSnapIndex and Celebrity are left as they are. Dropping MovePanelEvent keeps a later
    /// GoToPanel from calling into the view of the visit that ended.
    /// </summary>
    public void ResetScene()
    {
        SetupMyCollectionPopUp(false);
        MovePanelEvent = null;
        ArtStyleData.Reset();
        MakeList.Reset();
        WeeklyAttend.Reset();
    }

    /// <summary>
    /// Does not wait for the reply, and drops the result that FetchCelebrity returns.
    /// </summary>
    public void CelebrityUpdate() => FetchCelebrity().Forget();

    /// <summary>Asks the server for the recommendation state. A faulty reply is taken up to its first fault.</summary>
    public async Task<bool> FetchCelebrity()
    {
        var reply = await ServerCall.Send(RouteKeys.GetCelebrity, ("code", VexaAuthManager.Instance.AuthContext.UserId));
        try
        {
            var state = reply.RequireObject();
            // Each value is stored as soon as it is read. If writeCount is missing, index and
            // receiveCount are already new, while the write count and both flags keep their old
            // values.
            Celebrity.SetIndex(Number("index"));
            Celebrity.SetReceiveCount(Number("receiveCount"));
            Celebrity.SetWriteCount(Number("writeCount"));
            Celebrity.SetIsComplete((bool)Member("isComplete"));
            Celebrity.SetIsReward((bool)Member("isReward"));
            return true;

            // A missing member and a JSON null both end up as a FormatException, which the catch
            // below turns into false.
            JsonNode Member(string name) => state?[name] ?? throw new FormatException();

            // Going through text accepts both 5 and "5". A value such as 2.5 raises
            // FormatException, and one beyond the int range OverflowException.
            int Number(string name) => int.Parse(Member(name).ToString(), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is HttpRequestException or FormatException or OverflowException
            or InvalidOperationException)
        {
            OskanLog.Warning("The recommendation state could not be read.");
            return false;
        }
    }
}
