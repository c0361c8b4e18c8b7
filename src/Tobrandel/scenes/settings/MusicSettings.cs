namespace Tobrandel.Screens;

public static class MusicSettings
{
    /// <summary>The track that a first start plays.</summary>
    public const string Opening = "morning-bell";

    // Stored play lists name tracks by their place here, so a new one goes at the end.
    public static MusicManager CreateManager() => new(
        [
            Track(Opening, "TrackMorningBell", "Pia Lindenmoor"),
            Track("paper-clouds", "TrackPaperClouds", "Otto Fennimere"),
            Track("tide-lanterns", "TrackTideLanterns", "Nami Orisawa"),
            Track("neon-steps", "TrackNeonSteps", "Juno Vextel"),
            Track("starlight-waltz", "TrackStarlightWaltz", "Celeste Marrowby"),
            Track("goodnight-ribbon", "TrackGoodnightRibbon", "Pia Lindenmoor"),
        ],
        playArr: [0, 1, 2, 3, 4, 5],
        nonPlayArr: []);

    private static BackgroundMusic Track(string file, string titleKey, string composer)
    {
        var cover = Art.Drawing($"albums/{file}");
        return new(titleKey, composer, () => Art.Score($"music/{file}")) { AlbumCover = cover, Cover = cover };
    }
}
