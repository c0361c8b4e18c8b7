/*
 * Drives one player through a fixed script of clicks and waits, and reports each resting point by
 * name through a callback. Photograph turns those reports into numbered pictures, one run for each
 * language, while Play lets any other caller bring its own player and callback. The chapters of
 * the script share that player and whatever earlier chapters left in the game, so they work only
 * in the order Play calls them.
 */
namespace Tobrandel.Tools;

/// <summary>Plays a new user's first visit through every screen and popup, stopping at each.</summary>
public sealed partial class Tour(Player player, Action<string> stopAt)
{
    /// <summary>
    /// A language without an entry here makes PlayerOf throw.
    /// </summary>
    private static readonly Dictionary<LanguageType, string> Locales = new()
    {
        [LanguageType.Kor] = "ko-KR",
        [LanguageType.Eng] = "en-US",
        [LanguageType.Jp] = "ja-JP",
        [LanguageType.Pt] = "pt-BR",
        [LanguageType.Es] = "es-ES",
        [LanguageType.Ru] = "ru-RU",
        [LanguageType.Id] = "id-ID",
        [LanguageType.Zh] = "zh-TW",
    };

    /// <summary>Saves a numbered picture of every stop, in a folder for each language.</summary>
    public static void Photograph(string folder, IEnumerable<LanguageType> languages) => Parallel.ForEach(languages, language =>
    {
        // Languages run in parallel, so each has its own player and its own count.
        using var player = PlayerOf(language);
        var number = 0;
        // The count goes up before it is used, so the first English picture is
        // Eng/01-title-download.png. Adding a stop renumbers all those after it.
        Play(player, name => player.Screenshot(Path.Combine(folder, language.ToString(), $"{++number:00}-{name}.png")));
    });

    public static Player PlayerOf(LanguageType language) => new() { Host = { Locale = Locales[language] } };

    /// <param name="player">One who has not started the game yet.</param>
    /// <param name="stopAt">Called with the name of each stop, once it has come to rest.</param>
    public static void Play(Player player, Action<string> stopAt)
    {
        // The order matters: the draw wins a part that the editor shows, and the editor saves the
        // characters that the home and booth chapters need. The player stays the caller's to
        // dispose.
        var tour = new Tour(player, stopAt);
        tour.FirstStart();
        tour.Collecting();
        tour.Editor();
        tour.Home();
        tour.Rewards();
        tour.Booth();
        tour.Options();
    }

    /// <summary>
    /// The wait lets a screen settle before it is reported. Passing screens such as loading and
    /// saving ask for 0.2, to be caught before they go.
    /// </summary>
    private void Stop(string name, float after = 0.5f)
    {
        player.Wait(after);
        stopAt(name);
    }

    /// <summary>
    /// For a button that opens a popup: the popup is closed again, which leaves whatever lay
    /// beneath it for the next step.
    /// </summary>
    private void Visit(string button, string name)
    {
        player.Click(button);
        Stop(name);
        player.ClosePopup();
    }

    private void FirstStart()
    {
        player.Start();
        player.Find(nameof(Texts.Download));
        Stop("title-download", after: 1.5f);
        player.Click(Texts.Download);
        player.Find(nameof(Texts.ClickToStart));
        Stop("title");
        player.Click(Texts.ClickToStart);
        player.UntilScene(Scenes.Loading);
        Stop("loading", after: 0.2f);
        player.Fill(Texts.NicknameHint, "Momo");
        Stop("nickname");
        player.Click(Texts.Ok);
        player.UntilPopup(PopupNames.Tutorial);
        // Three stops share one name, and only the number keeps their files apart: 05-tutorial,
        // 06-tutorial and 07-tutorial.
        foreach (var button in new[] { Texts.Next, Texts.Next, Texts.TutorialDone })
        {
            Stop("tutorial");
            player.Click(button);
        }

        Stop("home-empty");
        player.GoTo(HomePanels.Characters);
        Stop("characters-empty");
    }

    private void Home()
    {
        player.GoTo(HomePanels.Home);
        Stop("home");
        Visit("User", "user");
        player.GoTo(HomePanels.Characters);
        Stop("characters");
        player.Click("ThemeFilter");
        Stop("characters-filter");
        player.Click("Option0");
        player.Click("Trash");
        // The word is typed for the picture only. The popup is then closed without confirming, so
        // the character stays.
        player.Fill(Texts.DeleteHint, MakeDeleteBTNPop.Word);
        Stop("delete");
        player.ClosePopup();

        player.Click("EmptySlot");
        Stop("picker");
        player.Click($"{PopupNames.SelectTheme}/Following");
        Stop("picker-next");
        player.Click($"{PopupNames.SelectTheme}/Following");
        Stop("picker-locked");

        // As if the player had come up a level, to open a theme whose parts are still to be downloaded.
        CurrentUser.Info.SetUserLevel(Tables.Themes.GetThemeData(2).UnlockLevel);
        player.Click($"{PopupNames.SelectTheme}/Previous");
        player.Click(Texts.ThemeUnlock);
        player.Find($"{PopupNames.SelectTheme}/{Texts.Download}");
        Stop("picker-download");
        player.ClosePopup();

        player.GoTo(HomePanels.Themes);
        Stop("themes");
        Visit("Cover1", "cover");
        player.Click("OpenCollection");
        Stop("collection");
        player.Press(Key.Escape);
    }

    private void Options()
    {
        player.GoTo(HomePanels.Home);
        player.Click(Icons.Music);
        Stop("music");
        player.Click(Texts.MusicEdit);
        Stop("music-edit");
        player.Click(Texts.MusicShelf);
        Stop("music-shelf");
        player.ClosePopup();
        player.Click(Icons.Menu);
        Stop("options");
        player.Click(Texts.OptionsAbout);
        Stop("options-about");
        Visit(nameof(Texts.QuitGame), "quit");
        // Visit has closed the quit popup; this closes the options beneath it, so that QuitUnsaved
        // can open the menu afresh.
        player.ClosePopup();
        QuitUnsaved();
    }

    /// <summary>Quitting after a save has failed and the player put the retry off.</summary>
    private void QuitUnsaved()
    {
        // The real disk is kept so that it can be put back once the save has failed.
        var disk = player.Host.Disk;
        player.Host.Disk = new RefusingDisk();
        // This save meets the refusing disk and fails, which brings up the choice that Later puts
        // off.
        player.Run(Saves.Goods());
        player.Click(Texts.Later);
        player.UntilIdle();
        // The disk works again from here, but the failed save stays pending until RetryAll, so the
        // quit popup below still has something unsaved to show.
        player.Host.Disk = disk;
        // The failure was provoked, so its errors should not count against the run.
        player.Errors.Clear();
        player.Click(Icons.Menu);
        Visit(nameof(Texts.QuitGame), "quit-unsaved");
        player.ClosePopup();
        FailedSaves.Instance.RetryAll();
        // Waits for the retry to go through, so that the tour ends with nothing unsaved.
        player.Until(() => !FailedSaves.Instance.Any);
    }

    /// <summary>
    /// Fails each write as a full disk would; everything else behaves as in Disk.
    /// </summary>
    private sealed class RefusingDisk : Disk
    {
        public override void Write(string path, byte[] bytes, bool ownerOnly = false) => throw new IOException("The disk is full.");
    }
}
