namespace Bathhouse.Game.Hub;

/// <summary>A dialog that a page embeds to confirm a spending of diamonds, to lead to the shop, or to give a notice.</summary>
public sealed class CostConfirmationPage : Behaviour
{
    public const string TemplateName = "costConfirmationPage";

    /// <summary>The type under which the dialog of too few diamonds opens in a page: one that no owner refreshes.</summary>
    public const int DiamondsShortType = 2;

    private static readonly Vector2 MessageOnlySize = new(600, 169);

    public required Image ico { get; init; }

    public required Label titleText { get; init; }

    public required Label costText { get; init; }

    public required Label text0 { get; init; }

    public required Label text1 { get; init; }

    public required Label confirmTex { get; init; }

    public required Button cancelButton { get; init; }

    public required Button confirmButton { get; init; }

    public required UiRect contentRt { get; init; }

    /// <summary>What the confirm button does. The dialog stays until its owner closes or reuses it.</summary>
    public Action? confirmOnClick { get; set; }

    /// <summary>The owner's code for this showing; 0 means that the owner keeps the cost up to date.</summary>
    public int type { get; private set; }

    /// <summary>Whether the dialog is shown.</summary>
    public bool isAction { get; private set; }

    /// <summary>Whether confirming leads to another page instead of spending.</summary>
    public bool isGoTo { get; set; }

    public bool IsContinuousRefresh => isAction && type == 0;

    public void SetAction(bool isRender, int iType)
    {
        (isAction, type) = (isRender, iType);
        Owner.SetActive(isRender);
    }

    public void SetTitleText(string title, bool goTo) => (titleText.Text, isGoTo) = (title, goTo);

    /// <summary>Sets the sentence around the cost. With a goods name, <paramref name="second"/> is a format for it.</summary>
    public void SetDiamondSumText(string cost, string first, string second, string goodsName = "")
    {
        (costText.Text, text0.Text) = (cost, first);
        text1.Text = goodsName == "" ? $" {second}" : second.Replace("{0}", goodsName);
        ico.Owner.SetActive(cost != "");

        var isMessageOnly = cost == "" && second == "";
        text0.Owner.Require<ContentFit>().Enabled = !isMessageOnly;
        text1.Owner.SetActive(!isMessageOnly);
        if (isMessageOnly)
            text0.Rect.Size = MessageOnlySize;
        Layout.RebuildNow(contentRt.Owner);
    }

    public void SetConfirmTex(string text) => confirmTex.Text = text;

    /// <summary>
    /// Says that the diamonds are short, and offers 取消 and the way to the shop, where its confirm button leads. Every page
    /// shows the shop over itself, so that closing the shop comes back to it.
    /// </summary>
    public void ShowDiamondsShort()
    {
        var hub = ServiceUpManage.Instance;
        SetTitleText(hub.GetLanguageContent("tipsTex"), goTo: true);
        SetDiamondSumText("", hub.GetLanguageContent("buyingDiamond"), "");
        SetConfirmTex(hub.GetLanguageContent("gotoTex"));
        SetDoubleChoicePattern();
    }

    /// <summary>
    /// Says in a page that the diamonds are short, in the dialog that the page keeps, made under it the first time: 取消, or
    /// <paramref name="goToShop"/> once the dialog has closed.
    /// </summary>
    /// <returns>The dialog, for the page to keep.</returns>
    public static CostConfirmationPage OfferDiamondsIn(CostConfirmationPage? dialog, SceneObject page, Action goToShop)
    {
        var hub = ServiceUpManage.Instance;
        hub.AudioButtonPlay();
        if (dialog == null)
        {
            var made = hub.Create<CostConfirmationPage>(TemplateName, page);
            made.confirmOnClick = () =>
            {
                made.SetAction(false, 0);
                goToShop();
            };
            dialog = made;
        }

        dialog.SetAction(true, DiamondsShortType);
        dialog.ShowDiamondsShort();
        return dialog;
    }

    public void SetSingleButtonHint() => cancelButton.Owner.SetActive(false);

    public void SetDoubleChoicePattern() => cancelButton.Owner.SetActive(true);

    public void CancelOnClick() => SetAction(false, 0);

    public void ConfirmOnClick() => confirmOnClick?.Invoke();

    protected override void OnStart()
    {
        cancelButton.Clicked += CancelOnClick;
        confirmButton.Clicked += ConfirmOnClick;
    }

    protected override void OnDestroy() => confirmOnClick = null;
}
