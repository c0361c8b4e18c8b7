/*
 * Change dresses the tab with the collection's icon, title and colour and locks it, and Back hides
 * the view and undoes that. FixedUpdate watches the tab group and calls Back once another tab has
 * taken over. All the looks go through Dress.
 */
namespace Tobrandel;

/// <summary>Turns the themes tab into the collection's while that view is open, and back when it is left.</summary>
public sealed class ViewClose : Component
{
    private static readonly Color InCollection = Color.Bytes(162, 151, 255);
    private static readonly Color Chosen = Color.Bytes(255, 103, 149);
    private static readonly Color Resting = Color.Bytes(118, 124, 143);

    public required View View { get; init; }

    public required ToggleGroup Tap { get; init; }

    public required Toggle ArtStyle { get; init; }

    public required Image ArtStyleImage { get; init; }

    public required Sprite ChangeImage { get; init; }

    public required Sprite OriginalImage { get; init; }

    public required Label text { get; init; }

    public required Label Collecttiontext { get; init; }

    public required Label ArtStyletext { get; init; }

    public void Change() => Dress(ChangeImage, Collecttiontext, InCollection, isInteractable: false);

    public void Back()
    {
        View.Hide();
        Dress(OriginalImage, ArtStyletext, Chosen, isInteractable: true);
    }

    protected override void FixedUpdate()
    {
        // With no current toggle in the group nothing has replaced this tab, so the view stays
        // open.
        if (ArtStyle.IsOn || Tap.Current is null)
            return;
        Back();
        // Back has just applied the chosen colour, which is wrong for a tab that is off.
        text.Color = ArtStyleImage.Color = Resting;
    }

    private void Dress(Sprite icon, Label title, Color color, bool isInteractable)
    {
        (ArtStyleImage.Sprite, ArtStyle.Interactable, text.Text) = (icon, isInteractable, title.Text);
        text.Color = ArtStyleImage.Color = color;
    }
}
