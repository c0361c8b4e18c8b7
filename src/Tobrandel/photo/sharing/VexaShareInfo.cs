namespace Tobrandel;

/// <summary>The words and the link that go with a share. They are bindings, so they may follow the language.</summary>
public sealed class VexaShareInfo(Binding<string> title, Binding<string> link, Binding<string> textInfo)
{
    private readonly Binding<string> _title = title;
    private readonly Binding<string> _link = link;
    private readonly Binding<string> _textInfo = textInfo;

    public string Title => _title.Value;

    public string Link => _link.Value;

    public string TextInfo => _textInfo.Value;

    public ShareRequest GetShare() => new(Title, TextInfo, Link);
}
