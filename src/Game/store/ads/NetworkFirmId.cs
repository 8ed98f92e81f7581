namespace Bathhouse.Game.Store;

/// <summary>The networks that a video can come from, under the names that attribution knows them by.</summary>
public enum NetworkFirmId
{
    facebook = 1,
    admob = 2,
    Inmobi = 3,
    Applovin = 5,
    mintegral = 6,
    ylh = 8,
    Chartboost = 9,
    Tapjoy = 10,
    Ironsource = 11,
    Vantor = 12,
    vungle = 13,
    Adcolony = 14,
    csj = 15,
    Appnext = 21,
    Baidu = 22,
    Nend = 23,
    Maio = 24,
    StartApp = 25,
    ks = 28,
    sigmob = 29,
    MyTarget = 32,
    Ogury = 36,
    Fyber = 37,
    Kidoz = 45,
}
