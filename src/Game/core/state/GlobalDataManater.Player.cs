/*
 * Copies stored player values and gift records into the objects that hold them. The two Init
 * methods walk a whole set and pass each entry to the same method that takes a single update, so
 * both routes follow the same rules. Only the tutorial index and sign-in days stay in this class;
 * the rest goes to other singletons, so several of these must be reachable first.
 */
using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

public sealed partial class GlobalDataManater
{
    public void InitPlayerData(IReadOnlyDictionary<string, string>? playerData)
    {
        foreach (var (key, value) in playerData ?? new Dictionary<string, string>())
            UpdatePlayerValue(key, value);
    }

    /// <summary>
    /// A key without a case changes nothing.
    /// </summary>
    public void UpdatePlayerValue(string key, string value)
    {
        switch (key)
        {
            case PlayerValueKey.Avatar:
                PlayerProfile.Instance.SetPortrait(value);
                break;
            case PlayerValueKey.TutorialIndex:
                TutorialIndex = value.ToInt();
                break;
            case PlayerValueKey.NewcomerOfferStart:
                var offerEnd = SignInFormulas.NewcomerOfferEnd(Tables, value.ToInt());
                // Stores the time left, not the end: an end of 1000 at server time 400 gives 600,
                // and a passed end gives a negative number. It is worked out once, on arrival.
                PurchaseRecords.Instance.Time_NewComerGiftBag = (int)(offerEnd - GetCurServerTimeStamp());
                break;
            case PlayerValueKey.NewcomerOfferTaken:
                PurchaseRecords.Instance.State_NewComerGiftBag = value.ToInt();
                break;
            case PlayerValueKey.HornCalls:
                HornRecords.Instance.HornClickCount = value.ToInt();
                break;
            case PlayerValueKey.HornBoostStart:
                HornRecords.Instance.HornADTime = value.ToInt();
                break;
            case PlayerValueKey.SignInDays:
                SignIn_JinDu = value.ToInt();
                break;
        }
    }

    public void InitGiftData(string jsonStr)
    {
        // The outer keys are ignored, since a gift's kind comes from its own content. A root that
        // is not an object counts as empty.
        foreach (var (_, gift) in Json.Parse(jsonStr) as JsonObject ?? [])
            UpdateGiftValue(gift as JsonObject);
    }

    /// <summary>One gift record's line (a014).</summary>
    public void UpdateGiftValue(string[] valueArr) =>
        TryRead(nameof(UpdateGiftValue), () => UpdateGiftValue(Json.Parse(GiftShape.Json(valueArr)) as JsonObject));

    public void UpdateGiftValue(JsonObject? dic)
    {
        if (dic is null)
            return;

        switch (GiftShape.KindOf(dic))
        {
            case GiftKind.DailyTasks:
                TodayRecords.Instance.ReadDailyTasks(LineJson.Read<DailyTasksGift>(dic));
                break;
            case GiftKind.Cards:
                CardRecords.Instance.Gifts = dic;
                break;
            case GiftKind.Managers:
                // Ids are handed over one at a time, so a manager missing from the gift is not
                // taken away here.
                foreach (var id in IdsOf(dic) ?? [])
                    OwnedManagers.Instance.Own(id);
                break;
            case GiftKind.ShopPurchases:
                // Replaces the whole list: 5 and 6 followed by a gift of 7 leaves only 7. An empty
                // list clears it, while a gift without a list leaves it alone.
                if (IdsOf(dic) is { } bought)
                    PurchaseRecords.Instance.Bought.Value = [.. bought];
                Msg.GetActivityShopData.Fire();
                break;
        }
    }

    /// <summary>The ids of a gift that holds a list of them; null for a gift without one.</summary>
    private static IReadOnlyList<int>? IdsOf(JsonObject gift)
    {
        try
        {
            return LineJson.Read<IdsGift>(gift).Ids;
        }
        catch (InvalidDataException)
        {
            // Null keeps "no list" apart from an empty one, which the shop case relies on. Other
            // exceptions pass through.
            return null;
        }
    }


}
