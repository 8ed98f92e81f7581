namespace Bathhouse.Game.World;

/// <summary>Dims the light on its renderer's water at night.</summary>
public sealed class WaterColor : Behaviour
{
    public const string Brightness = "_LightIntense";

    private const float NightBrightness = 0.25f;

    public void SetLight(WorkType workType)
    {
        foreach (var material in Owner.Require<Renderer>().Materials.Where(material => material.Shading == Shading.Water))
            material.Values[Brightness] = workType == WorkType.daytime ? 1 : NightBrightness;
    }

    protected override void OnStart()
    {
        // The material is shared: a pool that is built by day must not dim all the others.
        SetLight(ModelManager.Current is { IsDestroyed: false } map ? map.TimeOfDay : WorkType.night);
        Msg.DayNightChange.Hear(this, SetLight);
    }

    protected override void OnDestroy() => MsgDispatcher.GetInstance().UnSubscribe(this);
}
