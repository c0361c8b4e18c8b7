namespace Tobrandel.User;

/// <summary>The user's nickname, level and flags.</summary>
public sealed class VexaUserInfoContext : VexaUserContext<VexaUserInfoManager, VexaUserInfoData>
{
    public string UserName { get => Read(field); set => Publish(ref field, value); } = "";

    public int Level { get => Read(field); private set => Publish(ref field, value); } = 1;

    /// <summary>Progress towards the next level, from 0 to 1.</summary>
    public float Exp { get => Read(field); set => Publish(ref field, value); }

    /// <summary>Follows from the level, and is never stored.</summary>
    public int CharSlotCount { get => Read(field); private set => Publish(ref field, value); }

    public bool FirstNickName { get => Read(field); set => Publish(ref field, value); }

    public bool Tutorial { get => Read(field); set => Publish(ref field, value); }

    /// <summary>Whether the review page was opened. Only the aggregate record keeps it.</summary>
    public bool Review { get => Read(field); set => Publish(ref field, value); }

    public void SetUserName(string name) => UserName = name;

    public void SetFirstNickName(bool chosen) => FirstNickName = chosen;

    public void SetTutorial(bool seen) => Tutorial = seen;

    public void SetReview(bool opened) => Review = opened;

    public void SetUserLevel(int level)
    {
        Level = level;
        LevelValueChanged();
    }

    public void LevelValueChanged()
    {
        if (Tables.Levels.GetUserLevelinfo(Level) is { } row)
            CharSlotCount = row.CharSlotCount;
    }

    /// <summary>
    /// Pays for a level just reached and queues it to be shown with its gems. The gems are added at once, so that the save
    /// that follows the level keeps them with it; the popup waits for that save (<see cref="RewardPresenter"/>).
    /// </summary>
    public void OnLevelUp(int level)
    {
        var gems = new VexaRewardGroup();
        if (Tables.Levels.GetUserLevelinfo(level) is { } row)
            gems.AddInfo(new VexaRewardInfo(RewardTypes.Goods, GoodsTypes.Gem, row.RewardGoodsPrice));
        VexaUserLevelUpUtil.Instance.OnLevelUp(new LevelUpInfo(level) { From = Level, Reward = gems });
        VexaRewardUtil.OnReward(gems);
        VexaRewardManager.Instance.AddReward(gems);
    }

    protected override void OnSetupContext() => CopyProfileTo(Manager.UserData ??= new VexaUserInfoData());

    protected override void OnUpdateContext() => CopyProfileFrom(Manager.UserData!);

    protected override VexaUserInfoData ToSavedData()
    {
        var record = new VexaUserInfoData { Review = Manager.UserData?.Review ?? false };
        CopyProfileTo(record);
        return record;
    }

    protected override void CopyTo(VexaUserInfoData record)
    {
        CopyProfileTo(record);
        record.Review = Review;
    }

    protected override void CopyFrom(VexaUserInfoData record)
    {
        CopyProfileFrom(record);
        Review = record.Review;
    }

    private void CopyProfileTo(VexaUserInfoData record)
    {
        record.UserName = UserName;
        record.Level = Level;
        record.Exp = Exp;
        record.FirstNickName = FirstNickName;
        record.Tutorial = Tutorial;
    }

    private void CopyProfileFrom(VexaUserInfoData record)
    {
        UserName = record.UserName ?? "";
        SetUserLevel(record.Level);
        Exp = record.Exp;
        FirstNickName = record.FirstNickName;
        Tutorial = record.Tutorial;
    }
}
