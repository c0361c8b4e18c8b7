namespace Tobrandel.Tests;

public sealed class LineBreakTests : EngineTest
{
    private const string NeverStartsLine = "、。，．：；！？）］」』】〉》ー～〜…・々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverEndsLine = "（［「『【〈《";

    // Chinese and Japanese may break between any two characters, but not before a closing mark, small kana, the long-vowel
    // or an iteration mark, nor after an opening one; each is tried at many widths. Words written with spaces keep whole
    // wherever they fit.
    [Theory]
    [InlineData("途中で閉じると、ごほうびはもらえません。", false)]
    [InlineData("時々、人々はキャラクターをちょっとずつ集めて「ぜんぶ」そろえよう！", false)]
    [InlineData("刪除後無法復原。請輸入或貼上下方的文字（「刪除」）以確認……好嗎？", false)]
    [InlineData("This cannot be undone. To confirm, type or paste the word below.", true)]
    [InlineData("게임 데이터 폴더를 읽거나 쓸 수 없어요. 디스크 공간을 확보하거나 접근을 허용한 뒤 다시 시도해 주세요.", true)]
    public void LinesBreakOnlyWhereTheirLanguageAllows(string text, bool breaksAtSpaces)
    {
        var label = new Label { Text = text, Wraps = true, FontSize = 26, LeastScale = 1 };
        Player.Add(Block(0, 0, 200, 1000, label).Out(out var box));
        for (var width = 95; width <= 400; width += 7)
        {
            box.Width(width);
            Player.Step();
            var lines = Lines(label);
            Assert.True(lines.Count > 1 || width > 300, $"{text} fits in {width}");
            if (breaksAtSpaces && width >= 200)
                Assert.All(lines.SkipLast(1), line => Assert.EndsWith(" ", line));
            Assert.Equal(text, string.Concat(lines));
            Assert.DoesNotContain(lines.Skip(1), line => NeverStartsLine.Contains(line[0]));
            Assert.DoesNotContain(lines, line => NeverEndsLine.Contains(line[^1]));
        }
    }

    private static List<string> Lines(Label label)
    {
        var (lines, start) = (new List<string>(), 0);
        for (var i = 1; i < label.Text.Length; i++)
        {
            if (label.Block.CaretAt(i).Y > label.Block.CaretAt(start).Y)
                (lines, start) = ([.. lines, label.Text[start..i]], i);
        }

        return [.. lines, label.Text[start..]];
    }
}
