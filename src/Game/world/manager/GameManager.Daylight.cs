using Bathhouse.Game.Boot.Net;

namespace Bathhouse.Game.World;

public sealed partial class GameManager
{
    // The hours at which the light begins to change.
    private const int Dawn = 5;
    private const int Morning = 6;
    private const int Afternoon = 16;
    private const int Nightfall = 18;

    // Places in the colour arrays.
    private const int DawnSun = 0;
    private const int DaySun = 1;
    private const int EveningSun = 2;
    private const int NightSun = 3;

    private const float LampSeconds = 5;
    private const float SkipSeconds = 3;

    /// <summary>The sun at dawn, by day, in the evening and by night.</summary>
    public Colour[] m_sunColorArr = [];

    /// <summary>The indoor light by day and by night.</summary>
    public Colour[] m_insideLightColorArr = [];

    private readonly LightFader sun = new();
    private readonly LightFader insideLight = new();
    private bool isSkipNightOffered;

    /// <summary>The end of the night that can be skipped, as hhmm.</summary>
    private static int MorningTime => WorldTables.Tables.GetRow("Config", 4).Number("deploy");

    private static int TimeNow => Player.m_curHour * 100 + Player.m_curMinute;

    /// <summary>Offers to skip the night from midnight on, and withdraws the offer in the morning.</summary>
    public void UpdateSkipNightEvent()
    {
        const int SixHours = 600;
        var isDue = isSkipNightOffered ? TimeNow >= MorningTime && TimeNow < MorningTime + SixHours : TimeNow < MorningTime;
        if (!isDue)
            return;

        isSkipNightOffered = !isSkipNightOffered;
        Msg.ShowSkipNightEvent.Fire(isSkipNightOffered);
    }

    private void FindLights()
    {
        sun.Light = Scene.Require("Sun").Require<Light>();
        insideLight.Light = Scene.Find("InSideLight") is { IsDestroyed: false } inside ? inside.Get<Light>() : null;
        InitSun(Player.m_curHour);
    }

    private void InitSun(int hour)
    {
        if (Player.m_mapId == CasinoMap)
            return;

        sun.Set(m_sunColorArr[hour switch
        {
            >= Dawn and <= 8 => DawnSun,
            > 8 and <= Afternoon => DaySun,
            > Afternoon and < Nightfall => EveningSun,
            _ => NightSun,
        }]);
        insideLight.Set(m_insideLightColorArr[(int)(hour is >= Morning and < Nightfall ? WorkType.daytime : WorkType.night)]);
    }

    private void ChangeSun(int hour, int minute)
    {
        if (minute != 0 || Player.m_mapId == CasinoMap)
            return;

        switch (hour)
        {
            case Dawn:
                sun.FadeTo(m_sunColorArr[DawnSun], seconds: 30);
                break;
            case Morning:
                sun.FadeTo(m_sunColorArr[DaySun], seconds: 180);
                Begin(WorkType.daytime, LampSeconds);
                break;
            case Afternoon:
                sun.FadeTo(m_sunColorArr[EveningSun], seconds: 60);
                break;
            case Nightfall:
                sun.FadeTo(m_sunColorArr[NightSun], seconds: 60);
                Begin(WorkType.night, LampSeconds);
                break;
        }
    }

    private void Begin(WorkType timeOfDay, float lampSeconds)
    {
        insideLight.FadeTo(m_insideLightColorArr[(int)timeOfDay], lampSeconds);
        Msg.DayNightChange.Fire(timeOfDay);
        AudioMannager.Instance.PlaySound(timeOfDay == WorkType.daytime ? "morning_sound" : "night_sound", true);
    }

    private void SkipNight()
    {
        if (TimeNow >= MorningTime)
            return;

        SocketManager.Instance.Send(new NightSkipRequest(Player.m_mapId.ToInt()));

        // 600 becomes hour 5 and minute 98, which the clock's own step turns into 6:00, with its change of shift.
        Player.SetGameTime((MorningTime - 2) / 100, (MorningTime - 2) % 100);
        sun.FadeTo(m_sunColorArr[DaySun], SkipSeconds);
        Begin(WorkType.daytime, SkipSeconds);
    }

    /// <summary>Moves a light, if the scene has it, towards one colour at a time.</summary>
    private sealed class LightFader
    {
        private Tween? fade;
        private Colour? goal;

        public Light? Light { get; set; }

        public void Set(Colour colour)
        {
            if (Light != null)
                goal = Light.Colour = colour;
        }

        /// <summary>A light that is already on its way to the colour keeps its pace.</summary>
        public void FadeTo(Colour colour, float seconds)
        {
            if (Light is not { IsDestroyed: false } light || goal == colour)
                return;

            goal = colour;
            fade?.Kill();
            fade = Tween.To(light, () => light.Colour, shade => light.Colour = shade, colour, seconds);
        }
    }
}
