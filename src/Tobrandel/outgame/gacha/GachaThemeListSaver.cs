namespace Tobrandel;

/// <summary>A step that saves the themes that the front batch added to, and leaves the batch queued.</summary>
public sealed class GachaThemeListSaver : ThemeListStep
{
    public override void OnUpdate() => SaveAll(
        (VexaGachaManager.Instance.GetFrontCollecter()?.UseThemeList ?? [])
        .Select(CurrentUser.Parts.GetThemeContext).OfType<VexaThemeContext>());
}
