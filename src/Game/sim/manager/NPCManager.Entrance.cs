using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public sealed partial class NPCManager
{
    private static SceneObject? npcParent;

    /// <summary>Makes a figure at a point and starts it on a row; null, with an error logged, when its role is unknown.</summary>
    public static NPCAction? NewEntrance(NewNPCType kind, PointRecord? bornPoint, ActionRow? firstRow, Role role)
    {
        var figure = Create(kind, bornPoint, role);
        if (figure != null)
            figure.Entrance(firstRow);
        return figure;
    }

    /// <summary>Makes a figure at a random free point of a region, which it does not reserve.</summary>
    public static NPCAction? NewEntrance(NewNPCType kind, string regionName, NPCPointType pointType, ActionRow? firstRow,
        Role role) =>
        FindBornPoint(regionName, pointType) is { IsDestroyed: false } point ? NewEntrance(kind, point, firstRow, role) : null;

    /// <summary>Makes a member of a region's staff to stand in a page. It runs no rows; destroy its object when done.</summary>
    public static NPCAction? NewEntrance(string regionName, string modelID, string modelIndex) => Create(
        Commonmethod.GetNPCTypeByRegionName(regionName),
        bornPoint: null,
        RoleRow.All.Find(modelID)?.Role ?? new Role("", "", ""),
        new StaffPost("", modelID, modelIndex),
        isForDisplay: true);

    /// <summary>
    /// Makes a figure in the first look of a role, to stand in a page; null when the role has no look. It runs no rows; destroy
    /// its object when done.
    /// </summary>
    public static NPCAction? NewDisplay(string roleType) => RoleRow.FirstOf(roleType) is { } row
        ? Create(row.Kind, bornPoint: null, row.Role, new StaffPost("", row.ModelId, ""), isForDisplay: true)
        : null;

    /// <summary>Makes the guest that the horn has called; null on a map without one.</summary>
    public static NPCAction? CreateHornGuest()
    {
        var guests = Commonmethod.Script.HornGuests;
        if (guests.Count == 0)
            return null;

        var guest = guests[(int)(Player.GetCurServerTimeStamp() % guests.Count)];
        var role = new Role(Define.NPCAge.young, guest.Sex, guest.RoleType);
        return NewEntrance(NewNPCType.customer, Define.RegionNameStr.SponsorCar, NPCPointType.DancePoint,
            ActionRow.Find(guest.ActionId), role);
    }

    /// <summary>Makes the customer of a delayed order, with the order's marker above it.</summary>
    public static NPCAction? RefreshOrderCustomer(string roleType)
    {
        if (roleType.Length == 0)
            Log.Error("--------------------Error! roleType is null");
        if (FactoryRow.All.Find(Commonmethod.Script.OrderCustomerFactoryID) is { } row
            && ActionRow.Find(row.ActionIds[0]) is { } firstRow
            && GetRefreshNPCType(roleType.Length > 0 ? roleType : row.RoleType) is [var role, ..]
            && PointManager.GetMovePointTranWhetherOrNotUse(row.RegionName, firstRow.PointType) is { IsDestroyed: false } point
            && NewEntrance(NewNPCType.dingdan, point, firstRow, role) is { IsDestroyed: false } figure)
        {
            ModelManager.Instance.CreatTips(figure.Owner, TipsType.Order, true);
            return figure;
        }

        Log.Error("Error!!!nb = null!!!!");
        return null;
    }

    /// <summary>
    /// The roles of a group, drawn from a text in which '#' parts alternatives and '&amp;' members. Without alternatives,
    /// each member is drawn from all the parts. Empty when a role is unknown.
    /// </summary>
    public static Role[] GetRefreshNPCType(string roleText)
    {
        var members = Chance.Pick(roleText.Split('#')).Split('&');
        var roles = new Role[members.Length];
        for (var i = 0; i < roles.Length; i++)
        {
            if (RoleRow.FirstOf(roleText.Contains('#') ? members[i] : Chance.Pick(members)) is not { } row)
            {
                Log.Error("------------Error! rowData is null");
                return [];
            }

            roles[i] = row.Role;
        }

        return roles;
    }

    /// <summary>Makes one customer or a pair. Given a second row, the pair's member starts on that.</summary>
    /// <param name="isCompany">Whether a pair moves together.</param>
    public static void NewFormTheCompany(PointRecord point, ActionRow?[] firstRows, Role[] roles, bool resourceInCar,
        bool isCompany)
    {
        if (roles.Length is not (1 or 2))
        {
            Log.Error($"Error! roleTypeList.Count is wrong! roleTypeList.Count is: {roles.Length}");
            return;
        }

        if (Create(NewNPCType.customer, point, roles[0]) is not { IsDestroyed: false } leader)
            return;

        var member = roles.Length == 2 ? Create(NewNPCType.customer, point, roles[1]) : null;
        leader.npcGameState.ResourceInCar = resourceInCar;
        if (member != null)
            Pair(leader, member, isCompany ? CompanyType.startCompany : CompanyType.endCompany);
        leader.Entrance(firstRows[0]);
        if (member != null)
            member.Entrance(firstRows[^1]);
    }

    private static void Pair(NPCAction leader, NPCAction member, CompanyType company)
    {
        leader.npcData.memberList.Add(member);
        leader.npcData.PeopleNum = member.npcData.PeopleNum = 2;
        leader.npcGameState.CurCompanyType = member.npcGameState.CurCompanyType = company;
        (member.npcData.LeaderTran, member.npcGameState.IsLeader) = (leader, false);
        member.npcGameState.ResourceInCar = leader.npcGameState.ResourceInCar;
        member.Owner.LocalPosition = Commonmethod.GetMemberPosByStart(leader.Owner, 1);
    }

    private static PointRecord? FindBornPoint(string regionName, NPCPointType pointType)
    {
        var point = PointManager.GetMovePointTran(regionName, pointType, taker: null);
        if (point == null)
            Log.Warning("NPCManager----->没有找到出生点");
        return point;
    }

    /// <summary>Makes, dresses and registers a figure that has no row yet.</summary>
    private static NPCAction? Create(NewNPCType kind, PointRecord? bornPoint, Role role, StaffPost? post = null,
        bool isForDisplay = false)
    {
        if (!IsKnown(kind, role, post))
            return null;
        if (npcParent == null)
            npcParent = Commonmethod.CreateMapParent(Define.ParentName.npc_parent);

        var id = NextId();
        var root = SceneObject.Create($"{kind}{id}", npcParent);
        root.Layer = Layers.Water;
        if (bornPoint != null)
            (root.LocalPosition, root.LocalRotation) = (bornPoint.Owner.LocalPosition, bornPoint.Owner.LocalRotation);

        var figure = Registry[id] = root.Add<NPCAction>();
        var (identity, data) = (figure.npcProperty, figure.npcData);
        (identity.NewID, identity.NewNpcType, identity.CurNpcAge, identity.CurNpcSex) = (id, kind, role.Age, role.Sex);
        (data.WorkRegionName, identity.EmployeeID, identity.ModelIndex) = post ?? new StaffPost("", "", "");
        data.SaunaRoomName = data.WorkRegionName.Contains(Define.RegionNameStr.SaunaRoomStr) ? data.WorkRegionName : "";
        (data.StartPoint, data.PeopleNum) = (bornPoint, 1);
        (figure.npcGameState.IsLeader, figure.npcGameState.IsUIWindowManager) = (true, isForDisplay);
        figure.Init();
        return figure;
    }

    private static bool IsKnown(NewNPCType kind, Role role, StaffPost? post)
    {
        if (RoleRow.All.Rows.Any(row => row.Role == role
            && (post is not { EmployeeID.Length: > 0 } || row.ModelId == post.Value.EmployeeID)))
            return true;

        Log.Error(role.RoleType.Length == 0 ? $"Error! roletype is null npcType.tostring: {kind}"
            : post is { } staff ? $"---Error! num is null employeeid:{staff.EmployeeID}"
            : $"Error! no row of {RoleRow.Sheet} for {role}");
        return false;
    }
}
