namespace Bathhouse.Game.Hub;

/// <summary>Which kind of page holds the hub's slot.</summary>
public enum ServiceType
{
    nullPage,

    /// <summary>The page that builds an area.</summary>
    only,

    /// <summary>An area's page, or the warehouse.</summary>
    multielement,

    facilitiesManagement,
    taskManagement,
    recommendPlate,
    settingPage,
    offlinePage,
    eventPromptPage,
    LimitGamble,
}
