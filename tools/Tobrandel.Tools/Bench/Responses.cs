namespace Tobrandel.Tools;

/// <summary>How soon the editor answers a click, in real time, with real waiting for what it loads.</summary>
internal static class Responses
{
    private const int Samples = 30;

    /// <summary>Milliseconds from a click on a part that was never worn to the frame that shows it on the character.</summary>
    public static List<double> Wear(int width)
    {
        using var player = new Player().StartAtHome();
        using var window = new TimedWindow(player, width);
        player.NewCharacter();
        var controller = Stage.Find<MakePartsController>()!;
        List<double> times = [];
        foreach (var type in Enum.GetValues<PartsType>().Where(type => player.All($"{type}Tab").Any(tab => tab.IsLive)))
        {
            player.Click($"{type}Tab");
            player.Wait(0.5f);
            var cells = Stage.FindAll<PartsSlot>().Where(cell => cell.Node.IsLive && !cell.IsLocked && cell.Parts.Type == type);
            foreach (var part in cells.Select(cell => cell.Parts).Where(part => controller.Info[type].PartsId != part.PartsId).ToArray())
            {
                var point = player.Reach($"Part{part.PartsId}");
                times.Add(window.UntilShown(point, () => controller.Info[type].PartsId == part.PartsId && !controller.IsLoading));
                player.Wait(0.3f);
                if (times.Count == Samples)
                    return times;
            }
        }

        return times;
    }

    /// <summary>Milliseconds from a click on the tab with the most parts, coming from another, to the frame that draws its icons.</summary>
    public static List<double> Tab(int width)
    {
        using var player = new Player().StartAtHome();
        using var window = new TimedWindow(player, width);
        player.NewCharacter();
        var fullest = Frames.FullestTab();
        var count = MakeResourceManager.Instance.PartsLoad.GetPartsListInType(fullest)!.Length;
        var others = Enum.GetValues<PartsType>().Where(type => type != fullest && player.All($"{type}Tab").Any(tab => tab.IsLive)).ToArray();
        List<double> times = [];
        for (var i = 0; i < Samples; i++)
        {
            player.Click($"{others[i % others.Length]}Tab");
            player.Wait(0.5f);
            var point = player.Reach($"{fullest}Tab");
            times.Add(window.UntilShown(point, () => Stage.FindAll<PartsSlot>().Count(cell => cell.Node.IsLive && cell.Parts.Type == fullest) == count));
        }

        return times;
    }
}
