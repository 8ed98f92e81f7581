namespace Bathhouse.Game.Hub;

/// <summary>
/// The settings page: the player's portrait, name and progress, the music and sound switches, and the buttons that the hub's
/// <see cref="SettingsFeature.SettingAction"/> runs by their names. A switch slides its knob for a moment, ignoring presses
/// meanwhile, then takes effect and is stored, so it is kept however the page goes.
/// </summary>
public sealed class AndroidSettingPlanePage : Behaviour
{
    public const string TemplateName = "androidSettingPlanePage";
    public const string MailButton = "MailBtn";
    public const string MusicSwitch = "musicBtn";
    public const string SoundSwitch = "soundBtn";

    /// <summary>How far the knob of a switch sits from its middle, to the right when on.</summary>
    public const float KnobTravel = 65;

    /// <summary>The seconds a switch takes to slide.</summary>
    public const float SwitchSeconds = 0.2f;

    public required Label playerNameTxt { get; init; }

    public required Image PlayerHeadImg { get; init; }

    /// <summary>Its template text is a format with one place, for the number of maps held.</summary>
    public required Label curUnlockSceneNameTxt { get; init; }

    public required Button musicButton { get; init; }

    public required Button soundButton { get; init; }

    /// <summary>The fill of the music switch: full while on, empty while off.</summary>
    public required Image musicImg { get; init; }

    public required Image soundImg { get; init; }

    public required UiRect musicKnob { get; init; }

    public required UiRect soundKnob { get; init; }

    public required Button closeButton { get; init; }

    public required Button fillImgBtn { get; init; }

    public required SceneObject gouImg { get; init; }

    public required Label ShareLabel { get; init; }

    /// <summary>The first share's reward; its parent is the tag that shows only before the day's first share.</summary>
    public required Label FirstShareDiamonNum { get; init; }

    /// <summary>The buttons that the hub runs, named as <see cref="SettingsFeature.SettingAction"/> knows them.</summary>
    public required Button[] forwarded { get; init; }

    /// <summary>The hub's action for a forwarded button's name.</summary>
    public Action<string>? createAction { get; set; }

    private string curUnlockSceneStr = "";

    private bool isMusicOn = true;
    private bool isSoundOn = true;
    /// <summary>The switch that is sliding, and the state it slides to.</summary>
    private (bool Music, bool On)? sliding;

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static PlayerSaveData Saved => UiDataManager.GetInstance().playerSaveData;

    public void RefreshPlayerHeadImg()
    {
        if (SettingsFeature.PortraitOf(PlayerProfile.Instance.ShownPortrait) is { } sprite)
            PlayerHeadImg.Sprite = sprite;
    }

    /// <summary>The share label and the first share's tag, again after a share.</summary>
    public void RefreshShare()
    {
        ShareLabel.Text = string.Format(LocalizationManager.Text("ShareLabel"), ShareReward);
        FirstShareDiamonNum.Owner.Parent!.SetActive(TodayRecords.Instance.ShareTimes == 0);
    }

    /// <summary>Forwards a button's name to the hub; the mail button hides the page until the mailbox closes.</summary>
    public void OpenSettingSecondInferface(string name)
    {
        createAction?.Invoke(name);
        if (name == MailButton)
            Owner.SetActive(false);
    }

    public void OnClickClosed()
    {
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
        ServiceUpManage.Instance.CloseInterfaceAnimation();
    }

    protected override void OnStart()
    {
        foreach (var button in forwarded)
        {
            var name = button.Owner.Name;
            button.Clicked += () => OpenSettingSecondInferface(name);
        }

        closeButton.Clicked += OnClickClosed;
        fillImgBtn.Clicked += OnClickClosed;
        musicButton.Clicked += () => OnToOffOnClick(MusicSwitch);
        soundButton.Clicked += () => OnToOffOnClick(SoundSwitch);
        (isMusicOn, isSoundOn) = (Saved.isMusicOn, Saved.isSoundOn);
        ShowSwitch(musicImg, musicKnob, isMusicOn);
        ShowSwitch(soundImg, soundKnob, isSoundOn);
        gouImg.SetActive(true);
        curUnlockSceneStr = curUnlockSceneNameTxt.Text;
        RefreshPlayerHeadImg();
        curUnlockSceneNameTxt.Text = string.Format(curUnlockSceneStr, Player.CurMapNum);
        playerNameTxt.Text = PlayerProfile.Instance.Name;
        RefreshShare();
        FirstShareDiamonNum.Text = $"+{ShareReward}";
    }

    /// <summary>A switch that was still sliding takes effect all the same.</summary>
    protected override void OnDestroy()
    {
        createAction = null;
        MoveEnd();
    }

    private static string ShareReward => ExcelDataHelper.Instance.GetValue(CostRows.Sheet, CostRows.ShareReward, CostRows.Number);

    /// <summary>Slides a switch by its name to the other state; a press while a switch slides is ignored.</summary>
    public void OnToOffOnClick(string name)
    {
        if (sliding is not null || name is not (MusicSwitch or SoundSwitch))
            return;

        var music = name == MusicSwitch;
        var on = music ? isMusicOn = !isMusicOn : isSoundOn = !isSoundOn;
        ServiceUpManage.Instance.AudioButtonPlay();
        sliding = (music, on);
        var (fill, knob) = music ? (musicImg, musicKnob) : (soundImg, soundKnob);
        fill.FillTo(on ? 1 : 0, SwitchSeconds);
        knob.AnchorTo(KnobPlace(on), SwitchSeconds).OnComplete(MoveEnd);
    }

    private static Vector2 KnobPlace(bool on) => new(on ? KnobTravel : -KnobTravel, 0);

    private static void ShowSwitch(Image fill, UiRect knob, bool on)
    {
        fill.FillAmount = on ? 1 : 0;
        knob.AnchoredPosition = KnobPlace(on);
    }

    /// <summary>Once the knob is there, the switch takes effect and is stored.</summary>
    private void MoveEnd()
    {
        if (sliding is not var (music, on))
            return;

        sliding = null;
        var volume = on ? AudioMannager.OnVolume : 0;
        if (music)
        {
            Saved.isMusicOn = on;
            AudioMannager.SetMusicVolume(volume);
        }
        else
        {
            Saved.isSoundOn = on;
            AudioMannager.SetSFXVolume(volume);
        }

        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
        Preferences.Save();
    }
}
