using static Tobrandel.Screens.Chains;
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The home panel with every way to earn something.</summary>
public static class RewardsPanel
{
    /// <summary><paramref name="tab"/> gets a dot while there is a gift to claim.</summary>
    public static Node Build(Node tab)
    {
        var today = new WeeklyAttendacneContext();
        tab.With(new Node("GiftDot", Fill(Palette.Pink, 10)).Sized(20).At(Anchor.Top, 26, 16)
            .ShownWhen(() => today.AttendanceCheck));
        return Scroll(Column(
                    AttendanceCard.Build(today),
                    Buttons(SurpriseCards.ForAd(), SurpriseCards.ForShare()).Gap(20),
                    PartCodeCard.Build(),
                    FriendsCard.Build(),
                    Ads.Banner())
                .Gap(20).Padded(new Insets(Margin, 12, Margin, 40)))
            .With(new PopupCatalog
            {
                [PopupNames.Busy] = _ => new(Fill(Color.Clear)),
                [PopupNames.CodeReward] = PartCodeCard.Prize,
            });
    }

    /// <summary>Runs steps behind an invisible sheet, so that nothing else can be started, nor the scene left, halfway.</summary>
    internal static VexaUpdateInvoker Undisturbed(params VexaUserSystemUpdater[] steps) => new(InOrder(
        Do(() => Open(PopupNames.Busy)),
        InOrder(steps),
        Do(() => PopupStack.Current.Hide(PopupNames.Busy, instant: true))));

    internal static Node Heading(Pictures picture, Texts title, Node remark, params IEnumerable<INodePart?> rest) => Row(
            Picture(picture, 76),
            Column(Text(title).FontSize(31).Aligned(Anchor.Left), remark.Muted().Aligned(Anchor.Left)).Gap(0).Flexible())
        .Gap(14).With(rest);

    /// <summary>A field for a code, which is typed in capitals.</summary>
    internal static Node CodeField(out InputField field, Texts placeholder)
    {
        var box = TextField(out field, placeholder, maxLength: 12, centred: true).Flexible();
        var capitals = new InputFieldTextUpper(field);
        field.Changed.Add(capitals.UpdateField);
        return box.With(capitals);
    }
}
