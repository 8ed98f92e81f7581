using System.Text.Json.Nodes;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Economy;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Core;

// The handlers of the server's state lines. Field 0 of a line is its code, and field 1 the request that it answers.
public sealed partial class GlobalDataManater
{
    /// <summary>One of diamonds, gold and the current map.</summary>
    public void UpdateGameValue(string[] valueArr)
    {
        if (!HasFields(valueArr, 5, nameof(UpdateGameValue)) || GameValueLine.Read(valueArr) is not { } line)
            return;

        var (request, value) = (valueArr[1], line.Value);
        switch (line.Name)
        {
            case GameValueLine.SceneName:
                ChangeMap(value);
                break;
            case GameValueLine.DiamondsName:
                Wallet.Instance.SetDiamonds(request, total: value.ToInt(), gain: value.ToInt() - Wallet.Instance.Diamonds.Value);
                Msg.UpdateMapValue.Fire(request);
                break;
            case GameValueLine.GoldName:
                Wallet.Instance.Gold.Value = value.ToInt();
                Msg.UpdateMapValue.Fire(request);
                break;
        }
    }

    public void UpdateCashValue(string[] valueArr) => UpdateMapValue(valueArr);

    /// <summary>A map's cash and stars, and its gold reserve where the line carries it.</summary>
    public void UpdateMapValue(string[] valueArr)
    {
        if (!HasFields(valueArr, 5, "UpdateValue") || MapValueLine.Read(valueArr) is not { } line)
            return;

        if (m_mapDataDic.TryGetValue($"{line.MapId}", out var map))
        {
            var total = (float)line.Cash;
            map.SetCash(valueArr[1], total, gain: total - map.Cash.Value);
            if (!map.IsActivityScene)
                map.StarNum = line.Stars;

            // The gold reserve follows as an optional last field.
            if (line.ChestGold is { } gold)
                map.ChestGold.Value = gold;
            if (map.MapId == FirstMapId && map.StarNum == MapFormulas.StarsPerMap)
                AskForRatingOnce(PreferenceKeys.LikeFullStar);
        }

        Msg.UpdateMapValue.Fire(valueArr[1]);
    }

    /// <summary>A whole map, which the player then enters.</summary>
    public void UpdateMap(string[] valueArr)
    {
        if (HasFields(valueArr, 4, nameof(UpdateMap)))
            TryRead(nameof(UpdateMap), () => Enter(MapLine.Read(valueArr)!));
    }

    /// <summary>The earnings of every map during the player's absences.</summary>
    public void UpdateOfflineCash(string[] valueArr)
    {
        foreach (var map in m_mapDataDic.Values)
            map.OfflineDatas.Clear();

        foreach (var absence in OfflineShape.Read(valueArr, problem => LogBadData(nameof(UpdateOfflineCash), problem)))
            TryRead(nameof(UpdateOfflineCash), () => ReadAbsence(absence));

        foreach (var map in m_mapDataDic.Values.Where(map => map.OfflineDatas.Count == 0))
            map.OfflineDatas.Add(new OfflineData());
    }

    /// <summary>A buff and the seconds that it has left.</summary>
    public void UpdateBuffer(string[] valueArr)
    {
        if (BuffLine.Read(valueArr) is not { } line)
            return;

        var (mapId, kind) = ($"{line.MapId}", $"{line.Buff}");
        var buff = new BuffData(kind, line.SecondsLeft);
        if (kind == BuffData.DoubleIncome)
            GetMapData(mapId).ADDoubleBuffData = buff;
        else if (kind == BuffData.SpeedUp)
            GetMapData(mapId).addSpeedBuffData = buff;
        Msg.UpdateBuffer.Fire(kind);
    }

    /// <summary>Triples of material, gain and stock for one map.</summary>
    public void updateMaterials(string[] valueArr)
    {
        if (MaterialsLine.Read(valueArr) is not { } line)
            return;

        foreach (var change in line.Changes)
        {
            GetMapData($"{line.MapId}").SetMaterial($"{change.Material}", change.Gained, change.Stock);
            if (change.Gained > 0)
                Msg.UpdateMapValue.Fire("");
        }
    }

    /// <summary>Asks for a rating, once on this device for each marker.</summary>
    internal static void AskForRatingOnce(string marker)
    {
        if (PreferenceKeys.MarkOnce(marker))
            AdManager.Instance.LikeButtonClick();
    }

    private void ChangeMap(string mapId)
    {
        // The map that is left has just been played: its time away, which the server settles on the way back, starts now.
        if (mapId != m_mapId && m_mapDataDic.TryGetValue(m_mapId, out var left))
            left.OfflineSeconds = 0;
        (PrevMapId, m_mapId) = (m_mapId, mapId);
        Msg.ChangeScene.Fire(mapId);
    }

    private void Enter(MapLine line)
    {
        var map = new MapData(line.Map, line.Levels, null);
        if (m_mapDataDic.TryGetValue(map.MapId, out var former))
            map.Inherit(former);
        else
            map.IsNewUnlock = true;
        Hold(map);

        if (map.IsActivityScene)
            ChangeMap(map.MapId);
        else
            SocketManager.Instance.Send(new MapEnterRequest(map.MapId.ToInt()));
    }

    private void ReadAbsence(OfflineShape absence)
    {
        if (!m_mapDataDic.TryGetValue($"{absence.MapId}", out var map))
            return;

        var offline = new OfflineData
        {
            offlineId = $"{absence.Id}",
            OfflineSeconds = absence.Seconds,
            offlineCashNum = (float)absence.Cash,
            offlinePay = map.EmployeePay * absence.Seconds / AreaFormulas.DaySeconds,
        };
        foreach (var departure in absence.Departures)
        {
            var (regionId, day, night) = ($"{departure.AreaId}", departure.Day, departure.Night);
            // A worker holds a post on each shift, so both shifts count every leaver.
            offline.autoLeaveEmployDic[regionId] = Math.Max(day, night);
            map.UpdateEmployNum(regionId, -day, -night);
        }

        map.OfflineDatas.Add(offline);
        Log.Info($"offline data:{map.MapId},offlineDataId:{offline.offlineId},"
            + $"second:{offline.OfflineSeconds},cash:{offline.offlineCashNum}");
        map.IsShowOffline |= !TutorialManager.IsTutorial;
    }
}
