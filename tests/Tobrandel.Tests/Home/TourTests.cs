/*
 * Plays the tour once for each LanguageType value and collects the labels and input fields whose
 * text is cut off at any stop.
 */
namespace Tobrandel.Tests;

public sealed class TourTests
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryScreenCanBeReachedAndEveryTextFits(LanguageType language)
    {
        using var player = Tour.PlayerOf(language);
        // Checked only after the tour, so that one failure lists all the texts that do not fit,
        // each once.
        var cutOff = new HashSet<string>();
        Tour.Play(player, stop => cutOff.UnionWith(
            Stage.FindAll<Label>().Where(label => label.IsCutOff).Select(label => label.Text)
                .Concat(Stage.FindAll<InputField>().Where(field => field.IsCutOff).Select(field => field.Text))));
        Assert.Empty(cutOff);
    }

    public static TheoryData<LanguageType> Languages => [.. Enum.GetValues<LanguageType>()];
}
