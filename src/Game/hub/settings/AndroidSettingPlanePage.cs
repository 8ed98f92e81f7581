namespace Bathhouse.Game.Hub;

/// <summary>
/// The settings page: the player's portrait, name and progress, the music and sound switches, and the buttons that the hub's
/// <see cref="SettingsFeature.SettingAction"/> runs by their names. A switch takes effect and is stored at once, so it is kept
/// however the page goes.
/// </summary>
public sealed class AndroidSettingPlanePage : Behaviour
{
    public const string TemplateName = "androidSettingPlanePage";
    public const string MailButton = "MailBtn";

    public required Label playerNameTxt { get; init; }

    public required Image PlayerHeadImg { get; init; }

    /// <summary>Its template text is a format with one place, for the number of maps held.</summary>
    public required Label curUnlockSceneNameTxt { get; init; }

    public required Toggle musicButton { get; init; }

    public required Toggle soundButton { get; init; }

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

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static PlayerSaveData Saved => UiDataManager.GetInstance().playerSaveData;

    public void RefreshPlayerHeadImg()
    {
        if (SettingsFeature.PortraitOf(Player.PlayrHeadId) is { } sprite)
            PlayerHeadImg.Sprite = sprite;
    }

    /// <summary>The share label and the first share's tag, again after a share.</summary>
    public void RefreshShare()
    {
        ShareLabel.Text = string.Format(LocalizationManager.Text("ShareLabel"), ShareReward);
        FirstShareDiamonNum.Owner.Parent!.SetActive(Player.ShareTimes == 0);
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
        musicButton.SetSilently(Saved.isMusicOn);
        soundButton.SetSilently(Saved.isSoundOn);
        musicButton.Changed += on => Switch(on, music: true);
        soundButton.Changed += on => Switch(on, music: false);
        gouImg.SetActive(true);
        curUnlockSceneStr = curUnlockSceneNameTxt.Text;
        RefreshPlayerHeadImg();
        curUnlockSceneNameTxt.Text = string.Format(curUnlockSceneStr, Player.CurMapNum);
        playerNameTxt.Text = Player.UserName;
        RefreshShare();
        FirstShareDiamonNum.Text = $"+{ShareReward}";
    }

    protected override void OnDestroy() => createAction = null;

    private static string ShareReward => ExcelDataHelper.Instance.GetValue("Cost", "1001", "numValue");

    private static void Switch(bool on, bool music)
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        if (music)
        {
            Saved.isMusicOn = on;
            AudioMannager.SetMusicVolume(on ? AudioMannager.OnVolume : 0);
        }
        else
        {
            Saved.isSoundOn = on;
            AudioMannager.SetSFXVolume(on ? AudioMannager.OnVolume : 0);
        }

        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
        Preferences.Save();
    }
}
