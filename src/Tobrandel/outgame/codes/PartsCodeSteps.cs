namespace Tobrandel;

/// <summary>A step that grants one part, without its mirror and not marked as new, and queues it to be shown.</summary>
public sealed class PartsRewradUpdater : VexaUserSystemUpdater
{
    public required Binding<int> PartsId { get; init; }

    protected override IEnumerable<IBinding> Bindings => [PartsId];

    public override void OnUpdate() => Perform(Grant);

    private void Grant()
    {
        if (Tables.Parts.GetPartsData(PartsId.Value) is not { } part)
        {
            OskanLog.Warning($"There is no part {PartsId.Value} to grant.");
            return;
        }

        var granted = new PartsRewardCollection();
        granted.AddReward(new(part.PartsId, part.Path));
        VexaPartsRewardManager.Enqueue(granted);
        CurrentUser.Parts.GetThemeContext(part.ThemeId)?.AddParts(part.PartsId, isNew: false);
    }
}

/// <summary>A step that takes the next granted part off the queue and shows it.</summary>
public sealed class PartsCodeRewardPartsGetter : VexaUserSystemUpdater
{
    public required ContextHolder PartsIcon { get; init; }

    public required ContextHolder PartsInfo { get; init; }

    protected override IEnumerable<Component?> Companions => [PartsIcon, PartsInfo];

    public override void OnUpdate() => Perform(() =>
    {
        if (VexaPartsRewardManager.Dequeue()?.RewardList is [var part, ..])
            new PartsRewardSlot(PartsIcon, PartsInfo).Show(part.PartsId);
    });
}
