namespace Tobrandel;

/// <summary>What the rows of both lists share: a track, a place in the list, and its cover, title and composer.</summary>
public abstract class MusicRow : Component
{
    /// <summary>The track's index in the catalogue.</summary>
    public int Num { get; set; }

    /// <summary>The row's position in its list.</summary>
    public int MyTurn { get; set; }

    public required Image AlbumCover { get; init; }

    public required Label MusicName { get; init; }

    public required Label ComposerName { get; init; }

    /// <summary>Moves the track to the other list; shown in edit mode.</summary>
    public required Node EditButton { get; init; }

    public BackgroundMusic BGM => Music.BackgroundMusics[Num];

    protected static MusicManager Music => MusicManager.Instance;

    protected override void Start()
    {
        (AlbumCover.Sprite, ComposerName.Text) = (BGM.AlbumCover, BGM.ComposerName);
        Node.Add(new LabelLocalizeSetter(MusicName, BGM.MusicName));
        Update();
    }

    protected override void Update() => EditButton.Active = Music.OnEditMode;

    protected void Move(List<int> from, List<int> to)
    {
        if (from.Remove(Num))
            to.Add(Num);
        Music.PlayListSet();
        Music.ListChanged = true;
    }
}

/// <summary>The row of a track outside the play list.</summary>
public sealed class NonPlayList : MusicRow
{
    public void Create() => Move(Music.NonPlayListCheck, Music.PlayListCheck);
}
