namespace Bathhouse.Game.Sim;

/// <summary>Short names for the managers that the simulation uses everywhere.</summary>
internal static class Services
{
    public static GlobalDataManater Player => GlobalDataManater.Instance;

    public static MsgDispatcher Messages => MsgDispatcher.GetInstance();

    public static ExcelDataHelper Tables => ExcelDataHelper.Instance;
}
