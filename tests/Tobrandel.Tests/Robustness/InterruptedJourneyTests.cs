/*
 * Plays each journey that saves something once for every write it makes, with that write failing
 * or the power cut at that point, and compares what a restart finds with two clean runs: one where
 * the player did nothing and one where all went well. Play does a single run and returns the
 * records held, a Ledger of quantities and the number of writes. Held compares records as text,
 * while Ledger adds up across records, which shows a level paid twice or a payment without its
 * cost.
 */
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Tobrandel.Tests;

public sealed class InterruptedJourneyTests
{
    /// <param name="IsGrant">Whether the journey pays or charges, and so must reach the disk whole.</param>
    /// <param name="Setup">Runs at home before the restart that the journey sets off from.</param>
    /// <param name="ShowsAtHome">Whether the restart goes on to the home screen, which settles what was left unpaid.</param>
    private sealed record Journey(HomePanels From, Action<Player> Act, bool IsGrant = true)
    {
        public Action<Player>? Setup { get; init; }

        public bool ShowsAtHome { get; init; }
    }

    /// <summary>
    /// Only the names are handed to the theory. The test looks the journey up in Table, since its
    /// delegates are no plain test data.
    /// </summary>
    public static TheoryData<string> Journeys => [.. Table.Keys];

    private static Dictionary<string, Journey> Table => new()
    {
        ["save a character"] = new(HomePanels.Home, player =>
        {
            // Not a grant, so the files of a saved character need not change together, but each
            // must still be wholly old or wholly new.
            player.NewCharacter();
            player.Click(Texts.Save);
            player.Click(Texts.SaveAndExit);
        }, IsGrant: false),
        ["draw five for gems, reaching a level"] = new(HomePanels.Gacha, player => player.Click(DrawButton.DrawSeveral))
        {
            Setup = player => Give(player, gems: GachaPrices.MultiDrawGems),
        },
        ["draw for a capsule"] = new(HomePanels.Gacha, player => player.Click(DrawButton.DrawCapsule))
        {
            Setup = player => Give(player, capsules: GachaPrices.AllThemeDrawCapsules),
        },
        ["draw for an ad"] = new(HomePanels.Gacha, player => player.Click(DrawButton.DrawFree)),
        ["redeem a part code"] = new(HomePanels.Rewards, player => player.Submit(Texts.PartCodeField, UnownedCode())),
        ["claim the daily gift"] = new(HomePanels.Rewards, player => player.Click(Texts.AttendanceClaim)),
        ["watch an ad for a reward"] = new(HomePanels.Rewards, player => player.Click(Texts.AdRewardWatch)),
        ["share for a reward"] = new(HomePanels.Rewards, player =>
        {
            player.Click(Texts.Share);
            // The share counts once something is chosen in the sheet, so the journey goes on to
            // the sheet's copy button.
            player.Click($"{PopupNames.ShareSheet}/{Texts.Copy}");
        }),
        ["claim the friend gift"] = new(HomePanels.Rewards, player => player.Click(Texts.FriendsClaim))
        {
            Setup = BeRecommended,
            ShowsAtHome = true,
        },
    };

    /// <summary>
    /// Fails each write in turn, or cuts the power after it, and restarts. Every record is then old or new; after a grant
    /// all of them are, together, and what the player holds adds up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Journeys))]
    public void EachWriteThatFailsOrIsCutOffLeavesAllOfTheJourneyOrNone(string journey)
    {
        var trip = Table[journey];
        // The same start and setup without the act gives the old state; the faultless run below
        // gives the new one and the number of writes to break.
        var old = Play(trip, _ => { }, acts: false);
        var @new = Play(trip, _ => { });
        // A journey that changed nothing would pass every comparison below without testing
        // anything.
        Assert.NotEqual(old.Held, @new.Held);
        // In both clean runs the stored level must be the one that the score of the owned parts
        // gives.
        Assert.Equal(old.Ledger.Level, old.Ledger.LevelOfParts);
        Assert.Equal(@new.Ledger.Level, @new.Ledger.LevelOfParts);

        // Makes two faults per write. Three writes give six runs: the first, second or third write
        // fails, or the power goes after none, one or two of them.
        var faults = Enumerable.Range(0, @new.Writes).SelectMany(write => new (string, Action<FaultyDisk>)[]
        {
            ($"write {write} fails", disk =>
            {
                var count = 0;
                // Increment returns the count after adding, so write 0 matches the first call. One
                // write fails and those after it go through. Interlocked keeps the count right
                // should writes come from several threads.
                disk.FailsToWrite = _ => Interlocked.Increment(ref count) == write + 1;
            }),
            ($"cut after {write} writes", disk => disk.CutsOffAfter = write),
        });
        Parallel.ForEach(faults, fault =>
        {
            var after = Play(trip, fault.Item2);
            var what = $"{journey}, {fault.Item1}";
            // A record that was there before the journey must not vanish. New ones may appear.
            Assert.All(old.Held.Keys, name => Assert.Contains(name, after.Held.Keys));
            // A record missing from one of the clean runs yields null there, so a newly made one
            // can only match the new state.
            Assert.All(after.Held, record => Assert.True(
                record.Value == old.Held.GetValueOrDefault(record.Key) || record.Value == @new.Held.GetValueOrDefault(record.Key),
                $"{record.Key} after {what}: {record.Value}"));
            if (!trip.IsGrant)
                return;
            // SequenceEqual compares the pairs in order, so it relies on Held filling its
            // dictionary in the same order in each run.
            Assert.True(after.Held.SequenceEqual(old.Held) || after.Held.SequenceEqual(@new.Held), $"Half of {what} was kept.");
            Assert.True(after.Ledger == old.Ledger || after.Ledger == @new.Ledger, $"After {what}: {after.Ledger}, not {old.Ledger} or {@new.Ledger}");
        });
    }

    /// <summary>What the restart holds. The journey sets off after a restart, so that what the game holds is what the disk holds.</summary>
    private static (Dictionary<string, string> Held, Ledger Ledger, int Writes) Play(
        Journey journey, Action<FaultyDisk> fault, bool acts = true)
    {
        using var player = new Player().StartAtHome();
        journey.Setup?.Invoke(player);
        // The setup must be saved by now, since the journey starts from what this second start
        // reads.
        player.Kill();
        player.StartAtHome().GoTo(journey.From);
        // Installed after the setup and the restart, so their writes neither fail nor count as
        // writes of the journey.
        var disk = FaultyDisk.InstallIn(player);
        fault(disk);
        if (acts)
            journey.Act(player);
        // Leaves time for ads, popups and saves that start late, before the wait for the saver to
        // finish.
        player.Wait(8);
        player.Until(() => !VexaGameSaveManager.Instance.IsSaving);
        player.Kill();

        // A fresh disk without the fault takes over for the restart. The variable above still
        // refers to the journey's disk, whose changes are counted at the end.
        FaultyDisk.InstallIn(player);
        if (journey.ShowsAtHome)
        {
            player.StartToHome().GoTo(HomePanels.Rewards);
            player.Wait(1);
            // The gift may be settled only after the restart, so the state is read once no claim
            // is open and nothing is being saved.
            player.Until(() => !VexaGameSaveManager.Instance.HasClaim("FriendGift") && !VexaGameSaveManager.Instance.IsSaving);
        }
        else
        {
            player.StartWithUser();
        }

        // A fault is expected to raise errors. What counts here is the state that is left.
        player.Errors.Clear();
        return (Held(), Ledger.Now(journey.ShowsAtHome), disk.Changes.Length);
    }

    /// <summary>What the game holds of every record and file but the aggregate, as text.</summary>
    private static Dictionary<string, string> Held()
    {
        var held = new Dictionary<string, string>
        {
            [SaveNames.Info] = RecordJson.Write(CurrentUser.Info.ToData()),
            [SaveNames.Goods] = RecordJson.Write(CurrentUser.Goods.ToData()),
            [SaveNames.Adverts] = RecordJson.Write(CurrentUser.Adverts.ToData()),
            [SaveNames.Attendance] = RecordJson.Write(CurrentUser.Attendance.ToData()),
            [SaveNames.SlotList] = VexaUserCharacterManager.Instance.UserData is { } list
                ? $"{list.MainCharacterSlot}: {string.Join(", ", list.Slots)}" : "",
        };
        // A theme or character gets an entry of its own, so a failure names the very record that
        // is neither old nor new.
        foreach (var theme in CurrentUser.Parts.ThemeList.Values)
            held[SaveNames.Theme(theme.ThemeId)] = RecordJson.Write(theme.ToData());
        foreach (var record in CurrentUser.Characters.CharacterInfoList.Values.Select(character => character.ToData()))
        {
            // The picture goes in as a hash, which shows any change without putting its bytes into
            // the text.
            held[SaveNames.Character(record.SlotIndex)] = $"{record.ThemeId} {record.Profile} "
                + $"{Convert.ToHexString(SHA256.HashData(record.ProfileImage))} {string.Join(", ", record.PartsList)}";
        }

        return held;
    }

    /// <summary>
    /// Sets both quantities, so the one that is not named becomes zero, whatever the user had.
    /// </summary>
    private static void Give(Player player, int gems = 0, int capsules = 0)
    {
        (CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule) = (gems, capsules);
        // Play kills the player right after the setup, so goods that were not saved would be lost.
        player.Run(Saves.Goods());
    }

    /// <summary>
    /// Skips parts the user already has, whose codes would be refused and leave the journey without
    /// effect.
    /// </summary>
    private static string UnownedCode() => Tables.Parts.GetThemeParts(1)!
        .First(part => !string.IsNullOrEmpty(part.PartsCode) && !UserFixture.School.IsHaveParts(part.PartsId)).PartsCode!;

    /// <summary>Has someone else on the player's server recommend the player, which earns the friend gift.</summary>
    private static void BeRecommended(Player player)
    {
        // The user's id doubles as the code that others recommend.
        var code = VexaAuthManager.Instance.AuthContext.UserId;
        player.Await(Background.Run(async () =>
        {
            using var http = new HttpClient { BaseAddress = await player.Server() };
            // A new random secret signs in as a new user, so the recommendation comes from someone
            // other than the player.
            var secret = Convert.ToHexString(RandomNumberGenerator.GetBytes(32));
            var login = await (await http.PostAsJsonAsync("login", new { firebaseToken = secret })).Content.ReadFromJsonAsync<JsonObject>();
            using var recommend = new HttpRequestMessage(HttpMethod.Post, "recommend")
            {
                Content = JsonContent.Create(new { receive = code, write = (string)login!["UUID"]! }),
                Headers = { Authorization = new("Bearer", (string)login["loginToken"]!) },
            };
            (await http.SendAsync(recommend)).EnsureSuccessStatusCode();
            return true;
        }));
    }

    /// <summary>
    /// What the player holds, as the quantities that a grant moves together. The gems that levels pay are taken off, so
    /// that a level paid twice, or a level without its gems, shows.
    /// </summary>
    private sealed record Ledger(
        int GemsBeyondLevels, int Capsules, int Parts, int Level, int LevelOfParts, int GachaAd, int AdReward, int CodeUses,
        int Shares, int DaysClaimed, bool IsGiftTaken)
    {
        /// <summary>
        /// The gift's state is read only if the restart went on to the home screen. For other
        /// journeys it is false in all runs and does not affect the comparison.
        /// </summary>
        public static Ledger Now(bool isAtHome)
        {
            var (adverts, level) = (CurrentUser.Adverts, CurrentUser.Info.Level);
            // Level 3 takes off the rewards of levels 2 and 3, and level 1 takes off nothing. Max
            // keeps the count from going negative, which Range would throw on.
            var levelGems = Enumerable.Range(2, Math.Max(level - 1, 0)).Sum(reached => Tables.Levels.GetUserLevelinfo(reached)!.RewardGoodsPrice);
            return new(
                CurrentUser.Goods.Gem - levelGems,
                CurrentUser.Goods.AllRandomCapsule,
                CurrentUser.Parts.ThemeList.Values.Sum(theme => theme.PartsList.Count),
                level,
                LevelOf(CurrentUser.Parts.HaveScore),
                adverts.GachaAd.CurrCount,
                adverts.AlbaCF.CurrCount,
                adverts.PartsCode.CurrCount,
                adverts.OutGameShare.CurrCount,
                CurrentUser.Attendance.RewardIndex,
                isAtHome && VexaOutGameContext.Current.Celebrity.IsReward);
        }

        /// <summary>
        /// Works the level out afresh by paying for one level after another. If the first two rows
        /// needed 10 and 20, a score of 25 would pay the first, keep 15 and stop at level 2. A
        /// level without a row ends the climb.
        /// </summary>
        private static int LevelOf(int experience)
        {
            var level = 1;
            while (Tables.Levels.GetUserLevelinfo(level) is { } row && experience >= row.NeedExp)
                (experience, level) = (experience - row.NeedExp, level + 1);
            return level;
        }
    }
}
