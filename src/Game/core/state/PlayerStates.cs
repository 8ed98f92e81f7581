namespace Bathhouse.Game.Core;

/// <summary>The player's state objects together, for what must start again from none of them.</summary>
public static class PlayerStates
{
    /// <summary>Forgets every state object, so that each next use makes a fresh one.</summary>
    public static void Forget()
    {
        GlobalDataManater.DestroyInstance();
        Wallet.DestroyInstance();
        OwnedManagers.DestroyInstance();
        CardRecords.DestroyInstance();
        MailRecords.DestroyInstance();
        PlayerProfile.DestroyInstance();
        CasinoRecords.DestroyInstance();
        AutomaticService.DestroyInstance();
        TodayRecords.DestroyInstance();
        AchievementRecords.DestroyInstance();
        PurchaseRecords.DestroyInstance();
        MarketRecords.DestroyInstance();
        HornRecords.DestroyInstance();
        DelayedOrderRecords.DestroyInstance();
    }
}
