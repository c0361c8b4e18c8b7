/*
 * Turns the manager's two track lists into rows. A row edits those lists and raises ListChanged;
 * the next Update rebuilds both containers from them, clears the flag and saves.
 */
namespace Tobrandel;

/// <summary>Builds the rows of both lists, and builds and saves them again after a row has changed them.</summary>
public sealed class PlayListController(Func<Node> playlistSong, Func<Node> nonPlaylistSong, Node parent, Node nonPlayParent)
    : Component
{
    private static MusicManager Music => MusicManager.Instance;

    protected override void Start()
    {
        Music.OnEditMode = false;
        PlayListNew();
    }

    protected override void Update()
    {
        if (!Music.ListChanged)
            return;
        PlayListNew();
        Music.ListChanged = false;
        Music.PlayListSave();
    }

    private static void Fill(Node container, List<int> tracks, Func<Node> template)
    {
        container.DestroyChildren();
        foreach (var (position, track) in tracks.Index())
        {
            // Num must be set before the row starts, because its Start looks up the cover and
            // title by it. MyTurn counts from 0 in each list.
            var node = template().Out(out MusicRow row);
            (row.Num, row.MyTurn) = (track, position);
            container.Add(node);
        }
    }

    private void PlayListNew()
    {
        Fill(parent, Music.PlayListCheck, playlistSong);
        Fill(nonPlayParent, Music.NonPlayListCheck, nonPlaylistSong);
    }
}
