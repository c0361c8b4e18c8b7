namespace Tobrandel.Tools;

/// <summary>Frames while lists scroll and stickers are dragged, on every screen that has them.</summary>
internal static class Frames
{
    /// <summary>The p99 of the worst screen at that width, noting every screen's.</summary>
    public static double Worst(int width, TextWriter notes)
    {
        using var player = new Player().StartAtHome();
        using var window = new TimedWindow(player, width);
        var worst = 0.0;
        for (var i = 0; i < 3; i++)
        {
            player.NewCharacter();
            player.SaveCharacter();
            player.ArriveHome();
        }

        foreach (var panel in Enum.GetValues<HomePanels>())
        {
            player.GoTo(panel);
            Note($"home-{panel}", ScrollEverything(player, window));
        }

        player.NewCharacter();
        player.Click($"{FullestTab()}Tab");
        player.Wait(1);
        Note("editor", ScrollEverything(player, window));
        player.SaveCharacter();
        player.ArriveHome();

        player.PoseCharacter();
        Note("booth", DragStickers(player, window));
        return worst;

        void Note(string screen, List<double> times)
        {
            var p99 = Statistics.Percentile(times, 99);
            notes.WriteLine(FormattableString.Invariant($"  {width}: {screen} p99 {p99:0.00} ms, max {times.Max():0.00} ms"));
            worst = Math.Max(worst, p99);
        }
    }

    /// <summary>The p99 in the photo booth with a filter and the most stickers it takes, while one is dragged about.</summary>
    public static double Booth(int width)
    {
        using var player = new Player().StartAtHome();
        using var window = new TimedWindow(player, width);
        player.NewCharacter();
        player.SaveCharacter();
        player.ArriveHome();
        player.PoseCharacter();
        return Statistics.Percentile(DragStickers(player, window), 99);
    }

    /// <summary>The type of part with the most parts in the editor's theme.</summary>
    public static PartsType FullestTab() => Enum.GetValues<PartsType>()
        .MaxBy(type => MakeResourceManager.Instance.PartsLoad.GetPartsListInType(type)?.Length ?? 0);

    // Each list within reach goes on a long way and comes back.
    private static List<double> ScrollEverything(Player player, TimedWindow window)
    {
        List<double> times = [];
        player.Step(10);
        foreach (var list in Stage.FindAll<Scroller>().Where(list => IsWithinReach(list.Node)).ToArray())
        {
            var way = list.Axis == Axis.Vertical ? new Vector2(0, 400) : new Vector2(-400, 0);
            foreach (var by in new[] { way, -way, way, -way })
                times.AddRange(window.Drag(list.Node.WorldRect.Center, by));
        }

        return times;
    }

    /// <summary>Puts a filter over the booth's picture and spreads the most stickers that it takes over it.</summary>
    public static void DressBooth(Player player)
    {
        player.Click(Texts.BoothFilter);
        player.Click(Texts.FilterPeach);
        player.Click(Texts.BoothStickers);
        player.Step();
        var cells = Stage.FindAll<DecoSlot>().Take(DecoController.MAX_COUNT).ToArray();
        foreach (var (place, cell) in cells.Index())
        {
            player.Click(cell.Node);
            player.Wait(0.2f);
            var spot = new Vector2((place % 5) - 2, (place / 5) - 1.5f) * 120;
            player.Drag(player.Find("Sticker"), spot);
        }
    }

    private static List<double> DragStickers(Player player, TimedWindow window)
    {
        DressBooth(player);
        var sticker = player.Reach(player.Find("Sticker"));
        List<double> times = [];
        foreach (var by in new Vector2[] { new(200, 150), new(-200, -150), new(-150, 200), new(150, -200) })
            times.AddRange(window.Drag(sticker, by, after: 10));
        return times;
    }

    private static bool IsWithinReach(Node node) =>
        node.IsLive && InputRouter.HitTest(node.WorldRect.Center) is { } hit && hit.SelfAndAncestors.Contains(node);
}
