/*
 * Builds the options popup, a dialog with a general tab and an about tab above a button that opens
 * the quit question. Settings offers the languages and the reminder switch, and About lists the
 * links. Both panels are made up front and lie in the same space, and each tab hands its panel and
 * toggle to an OptionText.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class OptionsPopup
{
    // Not translated: a player who cannot read the current language must still find their own.
    private static readonly (LanguageType Language, string Name)[] LanguageNames =
    [
        (LanguageType.Eng, "English"),
        (LanguageType.Kor, "한국어"),
        (LanguageType.Jp, "日本語"),
        (LanguageType.Zh, "繁體中文"),
        (LanguageType.Es, "Español"),
        (LanguageType.Pt, "Português"),
        (LanguageType.Ru, "Русский"),
        (LanguageType.Id, "Bahasa Indonesia"),
    ];

    public static Node Build(Popup popup)
    {
        // The panels come first because each tab needs the node it stands for. The shared group
        // ties the two toggles together, and the general one starts switched on.
        var (tabs, settings, about) = (new ToggleGroup(), Settings(), About());
        return Dialog(
            popup,
            Texts.Options,
            Row(Fill(Palette.Blue, 38),
                OptionTab(Texts.OptionsGeneral, new() { Group = tabs, IsOn = true }, settings),
                OptionTab(Texts.OptionsAbout, new() { Group = tabs }, about)).Gap(0).Padded(6).Height(76),
            new Node(settings, about).Height(560),
            Pill(Palette.Mist, () => Open(PopupNames.Quit), Icon(Icons.Power, Palette.Danger), Text(Texts.QuitGame).FontSize(29))
                .Named(nameof(Texts.QuitGame)));
    }

    /// <summary>
    /// The white plate comes before the label so that it lies behind the text, and it shows only
    /// while the tab is on.
    /// </summary>
    private static Node OptionTab(Texts name, Toggle toggle, Node panel) =>
        new Node(
                name.ToString(),
                new Node(Fill(Color.White, 32)).ShownWhen(() => toggle.IsOn),
                Text(name).Inset(new Insets(16, 0)).Out(out Label label),
                new OptionText(toggle, panel, label))
            .Flexible().Pressable(toggle);

    private static Node Settings()
    {
        var (languages, reminders) = (new ToggleGroup(), new NotificationCheckerProvider());
        // Switch and provider are tied both ways: a change of the toggle goes to OnValueUpdate,
        // and the watcher in the column below writes the provider's value back into the toggle.
        var wanted = new Toggle { Changed = { reminders.OnValueUpdate } };
        // Eight languages in two columns make four rows, 4 * 76 + 3 * 12 = 340 of the panel's 560
        // units. The two spacers share what is left over, so further languages would eat into
        // them.
        return Column(
            Heading(Icons.Globe, Texts.Language).Height(52),
            Grid(2, 76, LanguageNames.Select(entry => LanguageCell(entry.Language, entry.Name, languages))),
            Spacer(),
            Row(Watch<bool>(reminders, isOn => wanted.IsOn = isOn),
                Column(Heading(Icons.Bell, Texts.Reminders), Caption(Texts.RemindersHint).Aligned(Anchor.Left)).Gap(6).Flexible(),
                Switch(wanted).Named(nameof(Texts.Reminders))),
            Spacer()).Gap(10);
    }

    /// <summary>
    /// Also used inside the link rows, where the caller makes it flexible to push the link icon to
    /// the far side.
    /// </summary>
    private static Node Heading(Icons icon, Texts text) =>
        Row(Icon(icon, Palette.Blue, 36), Text(text)).Gap(12).Aligned(Anchor.Left);

    private static Node LanguageCell(LanguageType language, string name, ToggleGroup group)
    {
        var toggle = new Toggle { Group = group };
        // Taken from the cell's own language and not the current one, since the names are in
        // different scripts. It is null if there is no data for the language.
        var font = LocalizeDataManager.Instance.GetLanguageData(language)?.Font;
        // The name is there twice, in ink and in pink. The pink copy appears with its check mark
        // while the toggle is on, and the ink copy goes to ChangeLanguage as the unchosen one.
        return Cell(
            toggle,
            Palette.Pink,
            Name(Palette.Ink).Out(out var unchosen),
            new Node(Name(Palette.Pink), Badge(Icons.Check, Palette.Pink, 32).At(Anchor.TopRight, -6, -6))
                .ShownWhen(() => toggle.IsOn),
            new ChangeLanguage(language, unchosen)).Named(language.ToString());

        // Makes a new label on each call, because both copies are in the cell at once.
        Node Name(Color color) => new Node(new Label { Text = name, Font = font, Color = color }).Inset(new Insets(14, 0));
    }

    private static Node About()
    {
        // One OpenURL serves all the rows: it is added to the column, and its methods are their
        // click handlers. The addresses are read here only to decide which rows exist.
        var (addresses, links) = (LinkSettings.Links, new OpenURL(LinkSettings.Links));
        return Column(
            links,
            Picture(Pictures.Logo.Sprite).Flexible(),
            Link(Icons.Home, Texts.LinkHomePage, addresses.HomePage, links.Oskan),
            Link(Icons.Video, Texts.LinkVideos, addresses.FirstChannel, links.MIRVEK),
            Link(Icons.Video, Texts.LinkStudioVideos, addresses.SecondChannel, links.Youtube),
            Link(Icons.Document, Texts.LinkTerms, addresses.TermsOfService, links.TermsOfService)).Gap(12);
    }

    /// <summary>
    /// An empty address gives null, which the column accepts as a part, so the row is left out. The
    /// flexible logo takes up the room this frees.
    /// </summary>
    private static Node? Link(Icons icon, Texts text, string address, Action open) => address == "" ? null :
        Row(Outlined(Palette.Line), Heading(icon, text).Flexible(), Icon(Icons.Link, Palette.Muted, 30))
            .Padded(22, 0).Height(80).Named(text.ToString()).OnClick(open);
}
