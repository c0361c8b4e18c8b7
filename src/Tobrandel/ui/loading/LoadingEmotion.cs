namespace Tobrandel;

/// <summary>Dresses a loading screen with the covers of a random theme and a tip that changes every little while.</summary>
public sealed class LoadingEmotion(Image theme1, Image theme2, Image theme3, Label text, FontMaterials materialType = default)
    : Component
{
    private const float TipSeconds = 2;

    private readonly Image _theme1 = theme1;
    private readonly Image _theme2 = theme2;
    private readonly Image _theme3 = theme3;
    private readonly Label _text = text;
    private readonly FontMaterials _materialType = materialType;

    public static LocalizeDataManager Manager => LocalizeDataManager.Instance;

    public FontMaterials MaterialType => _materialType;

    public void InitText() => StartRoutine(ShowTips());

    // On the first loading screen of a run the tables may still be on their way.
    protected override void Start()
    {
        After(Wait.Until(() => Tables.Covers.IsLoadComplete), ShowCovers);
        InitText();
    }

    private void ShowCovers()
    {
        var covers = Tables.Covers.GetImageData(Dice.Range(1, Tables.Covers.ImageDataCount + 1));
        (_theme1.Sprite, _theme2.Sprite, _theme3.Sprite) = (covers?.Key1, covers?.Key2, covers?.Key3);
    }

    private IEnumerable<Wait> ShowTips()
    {
        yield return Wait.Until(() => Tables.Tips.IsLoadComplete);
        (_text.Font, _text.Material) = (Manager.GetFontAsset(), Manager.GetMaterial(MaterialType));
        while (true)
        {
            _text.Text = Manager.GetText(Tables.Tips.GetTextData(Dice.Range(1, Tables.Tips.TextDataCount + 1)).Key);
            yield return Wait.Seconds(TipSeconds);
        }
    }
}
