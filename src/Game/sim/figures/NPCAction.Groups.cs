namespace Bathhouse.Game.Sim;

public sealed partial class NPCAction
{
    /// <summary>A group gathers only once.</summary>
    private bool isWaitFinish;

    /// <summary>Whether it is a member whose leader drives it through this row.</summary>
    private bool IsCompanyStart(ActionRow row) =>
        row.Company == CompanyType.startCompany && !npcGameState.IsLeader && npcData.PeopleNum > 1;

    /// <summary>Has its followers copy the row and, on a move, walk to their places beside the target.</summary>
    private void SetCompanyStep(ActionRow row, PointRecord? target)
    {
        var members = Followers;
        for (var i = 0; i < members.Count; i++)
        {
            members[i].npcData.CurActionRowData = row;
            members[i].SetPose(row);
            members[i].IsSceneAnimPlay(row);
            if (target != null)
                members[i].WalkTo(Commonmethod.GetMemberPos(target.Owner, i + 1, target.Owner.LocalPosition));
        }
    }

    /// <summary>On a dissolving row, each follower takes over where the leader is and chooses its own next row.</summary>
    private void IsCompanyOver(ActionRow row)
    {
        if (row.Company != CompanyType.endCompany || !npcGameState.IsLeader)
            return;

        var members = Followers.Cast<NPCAction>().ToArray();
        npcGameState.CurCompanyType = CompanyType.endCompany;
        foreach (var member in members)
            member.PartFrom(npcData, row.Queue == QueueStep.Join ? npcData.LastActionRowData ?? row : row);
    }

    private void PartFrom(NPCData leader, ActionRow row)
    {
        PointManager.ReleaseAll(this);
        npcGameState.CurCompanyType = CompanyType.endCompany;
        npcGameState.StartMoveQueue = false;
        (npcData.CurActionRowData, npcData.CurInArea) = (row, leader.CurInArea);
        (npcData.StartPoint, npcData.EndPoint) = (leader.StartPoint, leader.EndPoint);
        if (npcData.LiveRoomName.Length == 0)
            npcData.LiveRoomName = leader.LiveRoomName;
        SetNPCArea(row);
        Action();
    }

    private void IsWaitCompanyPeople(ActionRow row)
    {
        if (row.Company != CompanyType.waitCompanyPeople || npcGameState.ReadyCheckOut)
            return;

        npcGameState.ReadyCheckOut = true;
        var leader = npcData.LeaderTran is NPCAction { IsDestroyed: false } group ? group : this;
        leader.npcData.readyCheckOutPeopleNum++;
        leader.JudgeReadyCheckOutPeopleNum();
    }

    /// <summary>When all have gathered, the group forms again and its leader goes on.</summary>
    private void JudgeReadyCheckOutPeopleNum()
    {
        if (isWaitFinish || !npcGameState.ReadyCheckOut || npcData.readyCheckOutPeopleNum < npcData.PeopleNum)
            return;

        isWaitFinish = true;
        foreach (var member in npcData.memberList)
            member.npcGameState.CurCompanyType = npcGameState.CurCompanyType = CompanyType.startCompany;
        Action();
    }

    /// <summary>Takes it out of its group, so that nobody waits for it.</summary>
    private void LeaveGroup()
    {
        if (npcData.LeaderTran is NPCAction leader)
        {
            npcData.LeaderTran = null;
            leader.npcData.memberList.Remove(this);
            leader.npcData.PeopleNum--;
            leader.npcData.readyCheckOutPeopleNum -= npcGameState.ReadyCheckOut ? 1 : 0;
            leader.JudgeReadyCheckOutPeopleNum();
        }

        var members = npcData.memberList.Cast<NPCAction>().ToArray();
        npcData.memberList.Clear();
        (npcData.PeopleNum, npcGameState.IsLeader) = (1, true);
        foreach (var member in members)
            member.GoOnAlone();
    }

    private void GoOnAlone()
    {
        var wasWaiting = npcGameState is { CurCompanyType: CompanyType.startCompany } or { ReadyCheckOut: true };
        (npcData.LeaderTran, npcData.PeopleNum) = (null, 1);
        (npcGameState.IsLeader, npcGameState.CurCompanyType) = (true, CompanyType.endCompany);
        if (wasWaiting)
            Action();
    }
}
