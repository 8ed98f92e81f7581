using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Staff;

/// <summary>
/// The recruiting page: the three general managers' figures side by side, idling, walking and waving, the one in the middle
/// with his profile typed out and his offer, bought in the store. The page never makes a manager the player's: it watches
/// what the server says, and shows the bought look once he is, with a cheer when that happens while he is shown.
/// </summary>
public sealed class RecruitingManagerPage : Behaviour
{
    public const string TemplateName = "recruitingManagerPage";

    /// <summary>How far the view onto the figures moves for the next manager.</summary>
    public const float CameraOffset = 220;

    private const float MoveSeconds = 0.3f;
    private const float BoardDelay = 0.2f;
    private const float LetterDelay = 0.05f;

    public required Button baffleImgButton { get; init; }

    public required Button leftButton { get; init; }

    public required Button rightButton { get; init; }

    /// <summary>The row of figures, which moves sideways under a fixed view.</summary>
    public required SceneObject cameraTf { get; init; }

    /// <summary>The managers' figures, by position.</summary>
    public required ManagerControl[] managerControls { get; init; }

    public required SceneObject informationBoardTf { get; init; }

    /// <summary>The profile: name, skill, school and experience.</summary>
    public required Label[] topPropertyText { get; init; }

    /// <summary>The offer: slogan, title, name and description.</summary>
    public required Label[] lowerPropertyText { get; init; }

    public required Image managerIco { get; init; }

    public required Button employButton { get; init; }

    public required Label costText { get; init; }

    public required Label hireText { get; init; }

    private readonly bool[] isBuy = new bool[ManagerProfile.LastPosition + 1];
    private Routine? printing;
    private bool isMove;
    private Vector2 curMovePos;
    private ManagerProfile profile = ManagerProfile.Of(0);

    /// <summary>The manager shown, by position.</summary>
    public int curMoveIndex { get; private set; }

    /// <summary>Whether no profile is being typed out.</summary>
    public bool isTextPrintComplete => printing is not { IsRunning: true };

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>Shows the next (+1) or the previous (−1) manager; nothing while the view moves or past either end.</summary>
    public void OnClickMove(int step)
    {
        Hub.AudioButtonPlay();
        var index = curMoveIndex + step;
        if (isMove || index < 0 || index > ManagerProfile.LastPosition)
            return;

        printing?.Stop();
        printing = null;
        curMoveIndex = index;
        curMovePos = curMovePos with { X = curMovePos.X - step * CameraOffset };
        isMove = true;
        cameraTf.Rect.AnchorTo(curMovePos, MoveSeconds).OnComplete(() => isMove = false);
        Fill();
        SetMoveIcoActive();
        StartPrintText();
    }

    protected override void OnCreate()
    {
        baffleImgButton.Clicked += () => Hub.CloseInterfaceAnimation();
        employButton.Clicked += OnEmploy;
        leftButton.Clicked += () => OnClickMove(-1);
        rightButton.Clicked += () => OnClickMove(1);
        foreach (var (position, control) in managerControls.Index())
        {
            if (NPCManager.NewDisplay(ManagerProfile.Of(position).RoleType) is { IsDestroyed: false } figure)
                control.Init(figure);
        }
    }

    protected override void OnStart()
    {
        curMovePos = cameraTf.Rect.AnchoredPosition;
        Fill();
        SetMoveIcoActive();
        StartPrintText();
        for (var position = 0; position <= ManagerProfile.LastPosition; position++)
        {
            var id = ManagerProfile.Of(position).Id;
            OwnedManagers.Instance.Of(id).Watch(this, bought => HaveBoughtWhileShown(id, bought));
        }
    }

    /// <summary>A manager bought while he is shown.</summary>
    private void HaveBoughtWhileShown(int id, bool bought)
    {
        if (bought && id == profile.Id && !isBuy[curMoveIndex])
            HaveBought(whileShown: true);
    }

    private void OnEmploy()
    {
        Hub.AudioButtonPlay();
        AdManager.Instance.BuyButtonClick(profile.PurchaseId, BuyEventPlace.Shop);
    }

    private void Fill()
    {
        profile = ManagerProfile.Of(curMoveIndex);
        string[] offer = [profile.Slogan, profile.Title, profile.Name, profile.About];
        string[] about = [profile.Name, profile.Skill, profile.School, profile.Experience];
        foreach (var (label, text) in lowerPropertyText.Zip(offer))
            label.Text = text;
        foreach (var (label, text) in topPropertyText.Zip(about))
            label.Text = text;
        managerIco.Sprite = Hub.GetCurSprite(profile.Row.Text("manager_icon"));
        costText.Text = profile.Price;
        if (OwnedManagers.Instance.Has(profile.Id))
        {
            HaveBought(whileShown: false);
            return;
        }

        employButton.Interactable = true;
        hireText.Text = LocalizationManager.Text("managerHire");
        costText.Owner.SetActive(true);
    }

    /// <summary>The bought look; a purchase seen while the manager is shown also hides the profile and makes him cheer.</summary>
    private void HaveBought(bool whileShown)
    {
        isBuy[curMoveIndex] = true;
        employButton.Interactable = false;
        hireText.Text = LocalizationManager.Text("managerHired");
        costText.Owner.SetActive(false);
        if (profile.Id == ManagerRows.Construction)
            Hub.Counters.ReadBuildRatio();
        if (!whileShown)
            return;

        printing?.Stop();
        informationBoardTf.SetActive(false);
        managerControls[curMoveIndex].SetCurAnimatorPlay();
    }

    private void SetMoveIcoActive()
    {
        leftButton.Owner.SetActive(curMoveIndex > 0);
        rightButton.Owner.SetActive(curMoveIndex < ManagerProfile.LastPosition);
    }

    private void StartPrintText()
    {
        if (isTextPrintComplete)
            printing = StartRoutine(Printing());
    }

    /// <summary>The profile appears a letter at a time, one text after the other.</summary>
    private IEnumerator<Wait> Printing()
    {
        informationBoardTf.SetActive(false);
        foreach (var label in topPropertyText)
            label.Owner.SetActive(false);
        yield return Wait.Seconds(BoardDelay);
        informationBoardTf.SetActive(true);
        yield return Wait.Seconds(BoardDelay);
        foreach (var label in topPropertyText)
        {
            var text = label.Text;
            label.Text = "";
            label.Owner.SetActive(true);
            for (var shown = 1; shown <= text.Length; shown++)
            {
                yield return Wait.Seconds(LetterDelay);
                label.Text = text[..shown];
            }
        }
    }
}
