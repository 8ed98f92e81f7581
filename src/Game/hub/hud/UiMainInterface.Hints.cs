using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

public sealed partial class UiMainInterface
{
    private const float LackHint_CD = 30;
    private const float StaffNoticeSeconds = 1.5f;
    private const float AutomaticServiceHeight = 8;

    private readonly List<SceneObject> callServiceList = [];
    private float lackHintCoolDown;
    private float girlStateWaitTime;
    private int curAutomaticServiceSum;
    private string automaticServiceTex = "";

    public required ButtonPulse turntableRt { get; init; }

    public required ButtonPulse getBufTimeBtnRt { get; init; }

    public required SceneObject newFunctionPromptRt { get; init; }

    /// <summary>Blinks on the guest counter while the house is half empty.</summary>
    public required Image peopleLackHintIco { get; init; }

    /// <summary>Says why no waiter comes; each of its two children is one reason.</summary>
    public required SceneObject bunnyGirlStateRt { get; init; }

    /// <summary>Shows while a guest is calling for service.</summary>
    public required SceneObject specialServiceRt { get; init; }

    public required UiRect automaticServiceNumberTs { get; init; }

    public required Label automaticServiceNumberTex { get; init; }

    public void OpenNewFunctionPrompt()
    {
        if (IsUnfold)
            newFunctionPromptRt.SetActive(true);
        else
            After(FoldSeconds, () => newFunctionPromptRt.SetActive(true));
    }

    public void SetBunnyGirlStateHint(int message)
    {
        girlStateWaitTime = StaffNoticeSeconds;
        bunnyGirlStateRt.SetActive(true);
        foreach (var (index, reason) in bunnyGirlStateRt.Children.Index())
            reason.SetActive(index == message);
    }

    public void CallServiceEnter(SceneObject figure)
    {
        callServiceList.Add(figure);
        ShowServiceCall(true);
    }

    public void CallServiceRemove(SceneObject figure)
    {
        callServiceList.Remove(figure);
        callServiceList.RemoveAll(caller => caller == null);
        if (callServiceList.Count == 0)
            ShowServiceCall(false);
    }

    private void ShowServiceCall(bool isCalling)
    {
        specialServiceRt.SetActive(isCalling);
        Hub.PlayLoopAudio("heartBeatSound", true, isCalling);
    }

    private void StartHints()
    {
        automaticServiceTex = automaticServiceNumberTex.Text;
        AutomaticService.Instance.Left.Bind(this, ShowAutomaticServices);
        peopleLackHintIco.FadeTo(0.7f, 0.4f).Loop(yoyo: true);
        ArmUnlockMapHint();
    }

    private void UpdateHints()
    {
        lackHintCoolDown = Math.Max(0, lackHintCoolDown - Clock.Delta);
        if (girlStateWaitTime > 0 && (girlStateWaitTime -= Clock.Delta) <= 0)
            bunnyGirlStateRt.SetActive(false);
        FirstTaskHint();
    }

    /// <summary>No guest comes to an activity map, so nothing there hints at their lack.</summary>
    private void JudgePeopleLack(int guests) => peopleLackHintIco.Owner.SetActive(
        !Map.IsActivityScene && lackHintCoolDown <= 0 && guests <= receptionMaxVal / 2);

    /// <summary>Leads to where more guests come from, and rests the hint for a while.</summary>
    private void FollowPeopleLackHint()
    {
        if (!peopleLackHintIco.Owner.ActiveSelf)
            return;

        peopleLackHintIco.Owner.SetActive(false);
        lackHintCoolDown = LackHint_CD;
        Hub.PositionAreaGoto(Player.m_mapId == "2" ? "ship_area" : ModelConfig.ParkingArea);
    }

    /// <summary>The count of automatic services left, which stands over the lounge while there are any.</summary>
    private void ShowAutomaticServices(int count)
    {
        if (count >= 0 && count != curAutomaticServiceSum)
        {
            automaticServiceNumberTex.Text = $"{automaticServiceTex}{curAutomaticServiceSum = count}";
            automaticServiceNumberTs.Owner.SetActive(count > 0);
        }
    }

    /// <summary>The count keeps over the lounge as the camera moves.</summary>
    private void SetAutomaticServiceRtPosition()
    {
        if (AutomaticService.Instance.Left.Value > 0 && ModelManager.Current != null)
        {
            var lounge = ModelManager.Current.GetRegionCentreByName("lounge") + Vector3.UnitY * AutomaticServiceHeight;
            automaticServiceNumberTs.AnchoredPosition = Hub.CurCanvas.SceneToCanvas(lounge);
        }
    }
}
