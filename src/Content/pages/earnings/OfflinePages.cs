/*
 * Builds the offline earnings window and registers it under the name OfflineEarnings uses. Window
 * asks Figures, Leavers and Choices for its sections; they return their nodes and give back the
 * inner parts through out parameters, which Window then passes to a new OfflineEarnings. Choices
 * has so many parts that it bundles them in a ChoiceParts record. Pairs of nodes for opposite
 * states are built together, with one of the two inactive at the start.
 */
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages;

/// <summary>The window of one absence: its time, what the map earned and paid, who left, and the three ways to claim.</summary>
public sealed class OfflinePages : IContentSource
{
    /// <summary>
    /// This sets the number of rows and the length of both arrays, so the component gets four icons
    /// and four counts, with indexes 0 to 3.
    /// </summary>
    private const int LeaverSlots = 4;

    public void Describe(ContentSet content)
    {
        content.Template(OfflineEarnings.TemplateName, Window);
        content.Text("moreDiamondTex", "");
    }

    /// <summary>
    /// The dialog's close button is removed, so the ways out built here are the claim buttons. The
    /// gap is set on frame.Panel, the inner panel that stacks the sections, and not on the dialog
    /// node. The title's parent is asserted to exist with !, so the title must stay inside another
    /// node.
    /// </summary>
    private static Node Window() => Kit.Dialog(
            OfflineEarnings.TemplateName, "离线收益", out var frame,
            Kit.Label("OfflineTime", "你离开了 ").FontSize(34).Bind(out Label time),
            Figures(out var earnings, out var wages, out var balance),
            Leavers(out var quiet, out var leftHint, out var icons, out var counts),
            Choices(out var choices),
            Kit.Button("EnterButton", "领取").Width(420).Bind(out Button enter))
        .WithoutCloseButton()
        .Set(_ => frame.Panel.Gap(22))
        .With(new OfflineEarnings
        {
            offlineTimeText = time,
            earningsValText = earnings,
            expenditureValText = wages,
            balancevalText = balance,
            sumText = choices.Ratio,
            hintText = quiet,
            hintText1 = leftHint,
            diamondSumText = choices.DiamondPrice,
            diamondSumGruyTex = choices.GreyDiamondPrice,
            doubleButton = choices.Advert,
            tripleButton = choices.Diamonds,
            enterButton = enter,
            managerButton = choices.Manager,
            bottomDataBg = choices.Bottom,
            getMultipleData = choices.Chosen,
            earningsButtonGrey = choices.GreyAdvert,
            balanceButtonGrey = choices.GreyDiamonds,
            dataRt = frame.Panel.Object,
            staffIco = icons,
            staffSum = counts,
            adIco = [choices.AdvertMark],
            titleTextRt = frame.Title.Owner.Parent!,
        });

    private static Node Figures(out Label earnings, out Label wages, out Label balance) => Kit.Card(
            "Figures",
            Line("Earnings", "💵", "营业收入", out earnings),
            Line("Expenditure", "👥", "员工工资", out wages),
            Kit.Divider(),
            Line("Balance", "💰", "实得收益", out balance).Set(self => self.Child<Label>("Value").FontSize = 44))
        .AsColumn().Gap(12).Pad(sides: 36, top: 24, bottom: 24);

    /// <summary>
    /// Figures looks up the child named "Value" to enlarge the balance to 44, so that name must
    /// stay.
    /// </summary>
    private static Node Line(string name, string icon, string caption, out Label value) => Kit.Row(
            name,
            Kit.Icon("Icon", icon, 56),
            Kit.Label("Caption", caption, TextStyle.Note).Flex().Aligned(Align.Left),
            Kit.Label("Value", "0", TextStyle.Heading).Bind(out value))
        .Gap(14);

    private static Node Leavers(out SceneObject quiet, out SceneObject leftHint, out Image[] icons, out Label[] counts)
    {
        // ToArray fixes the four rows as single objects. The loop below must bind the very rows
        // placed in the column, and a lazy sequence would make new ones when read again.
        var slots = Enumerable.Range(0, LeaverSlots).Select(i => Kit.Row(
                $"Staff{i}",
                Kit.Icon("Icon", size: 72).Inactive(),
                Kit.Label("Count", "", TextStyle.Heading).Inactive()).Gap(4)).ToArray();
        var node = Kit.Column(
            "Leavers",
            Kit.Paragraph("HintText", "离开期间员工们都在岗，没有人离职。", TextStyle.Note).As(out quiet),
            Kit.Column(
                    "HintText1",
                    Kit.Paragraph("Text", "离开期间有员工因工资不足离职了：", TextStyle.Note).Tinted(Tone.Red),
                    Kit.Row("Slots", slots).Gap(28))
                .Gap(8).Inactive().As(out leftHint));
        (icons, counts) = (new Image[LeaverSlots], new Label[LeaverSlots]);
        // The binding is done in a loop because a lambda may not use out parameters such as icons
        // and counts. Index i stands for the same row in both arrays: icons[2] and counts[2]
        // belong to Staff2.
        for (var i = 0; i < LeaverSlots; i++)
        {
            slots[i].Bind("Icon", out icons[i]).Bind("Count", out counts[i]);
        }

        return node;
    }

    private static Node Choices(out ChoiceParts parts)
    {
        // Both offers exist twice, in colour and in grey, and the grey twin starts inactive. By
        // caption, DoubleButton is the triple claim by video and TripleButton the double claim by
        // diamonds, so go by the caption and not the name. The diamond price has a label in both
        // twins. Two visible buttons take 330 + 40 + 330 = 700, the width of the manager button.
        var node = Kit.Column(
            "BottomDataBg",
            Kit.Row(
                "Buttons",
                Kit.PriceButton("DoubleButton", "三倍领取", "🎬", "×3", Tone.Amber).Width(330)
                    .Bind(out Button advert).As("Cost/Icon", out var advertMark),
                Kit.PriceButton("EarningsButtonGrey", "三倍领取", "🎬", "×3", Tone.Grey).Width(330).Inactive()
                    .As(out var greyAdvert),
                Kit.PriceButton("TripleButton", "双倍领取", "💎", "", Tone.Teal).Width(330)
                    .Bind(out Button diamonds).Bind("Cost/Value", out Label diamondPrice),
                Kit.PriceButton("BalanceButtonGrey", "双倍领取", "💎", "", Tone.Grey).Width(330).Inactive()
                    .As(out var greyDiamonds).Bind("Cost/Value", out Label greyDiamondPrice))
                .Gap(40),
            Kit.Chip(
                    "GetMultipleData",
                    Kit.Label("Caption", "已选择收益倍数", TextStyle.Note),
                    Kit.Label("Sum", "×1", TextStyle.Heading).Tinted(Tone.Green).FontSize(48).Bind(out Label ratio))
                .AsRow().Gap(16).Pad(sides: 36, top: 12, bottom: 12).Inactive().As(out var chosen),
            Kit.Button("ManagerButton", "🌙", "总经理：离开也照常营业", Tone.Cream).Width(700).Bind(out Button manager))
            .Gap(12).As(out var bottom);
        // The arguments go by position, and neighbours often share a type: swapping diamondPrice,
        // greyDiamondPrice and ratio would still compile but put texts on the wrong labels.
        parts = new ChoiceParts(
            bottom, chosen, advert, greyAdvert, advertMark, diamonds, greyDiamonds, diamondPrice, greyDiamondPrice, ratio,
            manager);
        return node;
    }

    private sealed record ChoiceParts(
        SceneObject Bottom,
        SceneObject Chosen,
        Button Advert,
        SceneObject GreyAdvert,
        SceneObject AdvertMark,
        Button Diamonds,
        SceneObject GreyDiamonds,
        Label DiamondPrice,
        Label GreyDiamondPrice,
        Label Ratio,
        Button Manager);
}
