namespace Bathhouse.Game.Sim;

/// <summary>Where a figure is in its programme, and whom it has to do with.</summary>
public sealed class NPCData
{
    public ActionRow? LastActionRowData { get; set; }
    public ActionRow? CurActionRowData { get; set; }

    /// <summary>The point that it stands at or last arrived at.</summary>
    public PointRecord? StartPoint { get; set; }

    /// <summary>The target of its latest move.</summary>
    public PointRecord? EndPoint { get; set; }

    /// <summary>Where a move without a target leads: back to the car.</summary>
    public PointRecord? RecodePoint { get; set; }

    /// <summary>The point taken by its last jump.</summary>
    public PointRecord? RecodeJumpPoint { get; set; }

    /// <summary>Map 2: the rock bath's bed, held until the massage is over.</summary>
    public PointRecord? MassageGoBedPoint { get; set; }

    /// <summary>Map 2: its own seat in the sauna room.</summary>
    public PointRecord? L2_saunaSeatPoint { get; set; }

    /// <summary>The area of the row at which it last arrived.</summary>
    public string CurInArea { get; set; } = "";

    /// <summary>The region among whose people it is counted; empty for none.</summary>
    public string CountedRegion { get; set; } = "";

    /// <summary>The region in whose queue it stands; empty for none.</summary>
    public string QueueRegion { get; set; } = "";
    public string WorkRegionName { get; set; } = "";
    public string SaunaRoomName { get; set; } = "";
    public string MixedBathingRoomName { get; set; } = "";
    public string LiveRoomName { get; set; } = "";
    public string CurCleaningRoomName { get; set; } = "";

    /// <summary>The regions in which it has begun a paid bar.</summary>
    public HashSet<string> IsComsumeByRegionNameList { get; } = [];

    /// <summary>The pool name of its own clothes, to which it returns from a costume.</summary>
    public string BaseBody { get; set; } = "";

    public float QueueTime { get; set; }
    public float QueueOverTime { get; set; }

    /// <summary>The real time of its first test by a <see cref="AIConditionType.FinishEvent"/> condition.</summary>
    public double? FirstTestedAt { get; set; }

    public int PeopleNum { get; set; }
    public List<ActionBase> memberList { get; } = [];
    public ActionBase? LeaderTran { get; set; }

    /// <summary>A leader's count of those in its group, itself too, who have reached the gathering row.</summary>
    public int readyCheckOutPeopleNum { get; set; }

    public bool IsSpecialEmployee { get; set; }
    public bool ShowTipModel { get; set; }

    /// <summary>Seconds counted towards the next tip.</summary>
    public float TipStartTime { get; set; }
    public float TipEndTime { get; set; }

    /// <summary>The first is the one shown.</summary>
    public Queue<Bubble> BubbleList { get; } = [];
    public float CurBubbleTime { get; set; }

    public List<PointRecord> GoRoundList { get; } = [];
    public int RoundsIndex { get; set; }

    /// <summary>Who takes over its post at the change of shift.</summary>
    public ActionBase? NextEmployee { get; set; }
    public ActionBase? CurServiceCustomer { get; set; }
    public ActionBase? CurCallServiceWaiter { get; set; }
    public ActionBase? CurMassageCustomer { get; set; }

    /// <summary>It waits in its mixed bath for a partner.</summary>
    public bool MixRoomArrive { get; set; }
    public ActionBase? curMixRoomNanCustom { get; set; }
    public ActionBase? curMixRoomNvCustom { get; set; }

    public bool OrderCustomerLeave { get; set; }
    public bool IsOrderCustomerClick { get; set; }
}
