namespace Tutorial;

/// <summary>What a step of the guide shows, and what it waits for.</summary>
public enum TutorialType
{
    None,
    Dialog,
    NewCustom,
    Follow,
    ShowRegionClick,
    ShowBuildTips,
    Upgrade,
    ShowRegion,
    Employ,
    Server,
    Rouletter,
    SelectChip,
    Betting,
    CloseRouletter,
    Produce,
    GainProduce,
    SendOrder,
    Build,
    CreateCar,
    ParkingCar,
    ShowOrderMenu,
    ShowOrderItem,
    ShowOrderGoto,
    ShowSponsorBtn,
    ShowSponsorRewardBtn,
    ShowDancerBtn,
    ShowDanceDiamondBtn,
    ShowCardMenu,
    ShowCardPieceBtn,
    ShowCardBoxBtn,
}

/// <summary>The marks of the forced tutorial's progress that the server keeps.</summary>
public enum SavePoint
{
    None = 0,
    Finish = 3,
    Roulette = 4,
}

/// <summary>The poses of the guide beside the dialog bubble; each is an object of that name under "Dialog".</summary>
public enum RoleAction
{
    DaiJi,
    YinDao,
    ZhiYin,
    ShouDiTou,
    JingYa,
    GuZhang,
    ChaYao,
    BaoJian,
}
