namespace Bathhouse.Game.Hub;

// The sprites, templates, sounds and texts that the pages share. Each is loaded on first use and stays in the asset cache.
public sealed partial class ServiceUpManage
{
    private static readonly Dictionary<string, string> Sounds = new()
    {
        ["arrowshotAudio"] = "ui_button_click",
        ["cashRegister1"] = "cash_register_1",
        ["getStar"] = "ui_get_star",
        ["uiWinResource"] = "ui_win_resource",
        ["uiCountResource"] = "ui_count_resource",
        ["buildSuccess"] = "build_success",
        ["getChips"] = "get_chips",
        ["eventsTouristsAppear"] = "events_tourists_appear",
        ["eventsClearanceAppear"] = "events_clearance_appear",
        ["eventsVipAppear"] = "events_vip_appear",
        ["eventsZzsAppear"] = "events_zzs_appear",
        ["zhuanpanXuanzhong"] = "zhuanpan_xuanzhong",
        ["xinshoulibaoOpen"] = "xinshoulibao",
        ["getDiamondSound"] = "get_diamond_sound",
        ["getGoldSound"] = "get_gold_sound",
        ["getMoneySound"] = "get_money_sound",
        ["uiServiceClick"] = "ui_service_click",
        ["uiCard_fly"] = "card_fly",
        ["uiCard_get"] = "card_get",
        ["uiCard_upgrate"] = "card_upgrate",
        ["uiCardbox_open"] = "cardbox_open",
    };

    private static readonly Dictionary<string, string> LoopingSounds = new()
    {
        ["heartBeatSound"] = "heart_beat_sound",
        ["zhuanpanZhuandong"] = "zhuanpan_zhuandong",
    };

    /// <summary>The atlas of facilities, areas, staff, goods and maps.</summary>
    public SpriteAtlas? CurSpAtlas => AssetManager.Instance.LoadAsset<SpriteAtlas>(GameConfigs.GetSpriteAtlasPath("ui_goods"));

    /// <summary>The casino activity's own pictures, which the rewards popup prefers to the map's. It starts empty.</summary>
    public SpriteAtlas CurActivityAtlas { get; } = new() { Name = "activity" };

    /// <summary>The atlas of the sign-in window, delayed orders and the spy game.</summary>
    public SpriteAtlas? CurSpAtlas_Spy =>
        AssetManager.Instance.LoadAsset<SpriteAtlas>(GameConfigs.GetSpriteAtlasPath("l_uiatlas"));

    /// <summary>The name of the text sheets' column for the game's language.</summary>
    public string UseLanguage => LocalizationManager.Instance.LanguageName;

    /// <summary>A template that the content must have.</summary>
    public Template TemplateNamed(string name) =>
        AssetManager.Instance.LoadAsset<Template>(GameConfigs.GetUIPath(name))
        ?? throw new InvalidOperationException($"There is no template {name}.");

    /// <summary>An active copy from the template's pool, which is made on first use. Give it back with <c>Recycle</c>.</summary>
    public SceneObject TakePooled(string template, string suffix = "", int poolSize = 1)
    {
        var (pools, original) = (ObjectPoolManager.Instance, TemplateNamed(template));
        pools.Init(original, poolSize, suffix);
        return pools.GetObject(original.Root.Name + suffix) is { IsDestroyed: false } pooled
            ? pooled
            : throw new InvalidOperationException($"The pool {template} is empty.");
    }

    public Sprite? GetCurSprite(string name) => CurSpAtlas?.GetSprite(name);

    public string GetLanguageContent(string name) => LocalizationManager.Text(name);

    /// <param name="titleName">The row of the message sheet.</param>
    /// <param name="fields">What the column's name has before the language, such as "desc_".</param>
    public string GetLanguageMaterialsText(string titleName, string fields = "") =>
        LocalizationManager.Instance.GetExcelValue(LocalizationManager.MessageSheet, "name", titleName, fields);

    /// <summary>The picture that an interface text has in the game's language.</summary>
    public Sprite? GetLanguageSprite(string name)
    {
        var spriteName = LocalizationManager.Instance.GetExcelValue(LocalizationManager.InterfaceSheet, "name", name, "ico_");
        var sprite = GetCurSprite(spriteName);
        if (sprite is null)
            Log.Error("Error! current Sprite Not Exist in Atlas");
        return sprite;
    }

    public void AudioButtonPlay() => AudioMannager.Instance.ButtonClick();

    /// <summary>The sound of a page that opens or closes.</summary>
    public void AudioPlay(bool isOpen) => AudioMannager.Instance.PlaySound(isOpen ? "menu_open" : "menu_close");

    /// <summary>Plays one of <see cref="Sounds"/>; any other name plays nothing.</summary>
    public void AudioPlay(string audioName)
    {
        if (Sounds.TryGetValue(audioName, out var clip))
            AudioMannager.Instance.PlaySound(clip);
    }

    /// <summary>Starts or stops one of <see cref="LoopingSounds"/>.</summary>
    public void PlayLoopAudio(string audioName, bool isLoop, bool isPlay)
    {
        if (LoopingSounds.TryGetValue(audioName, out var clip))
            AudioMannager.Instance.PlayLoopSound(AudioMannager.LoadClip(clip), isLoop, isPlay);
    }

    private static void SetAudioValue()
    {
        var saved = UiDataManager.GetInstance().playerSaveData;
        if (!saved.isMusicOn)
            AudioMannager.SetMusicVolume(0);
        if (!saved.isSoundOn)
            AudioMannager.SetSFXVolume(0);
    }
}
