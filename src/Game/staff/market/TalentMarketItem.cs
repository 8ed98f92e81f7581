/*
 * Shows one candidate's figure, profile and price, and offers the candidate for hire.
 * TalentMarketPage reuses its rows, so DataInit may run many times on one row and must replace
 * whatever the last candidate left. A click hands the row itself to the staff page's Recruit, and
 * HaveGotIcoActive puts the hired mark in place of the button.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>One candidate in the talent market.</summary>
public sealed class TalentMarketItem : Behaviour
{
    public const string TemplateName = "talentMarketItem";

    private const int Hired = 1;

    private NewEmployeePageManagement? page;
    private int curPrice;

    public required Button hireButton { get; init; }

    public required Label priceText { get; init; }

    public required SceneObject haveGotIco { get; init; }

    public required SceneObject figureHolder { get; init; }

    public required StaffProfile profile { get; init; }

    public string roleId { get; private set; } = "";

    /// <summary>The candidate's place in the server's list; -1 while the row is hidden.</summary>
    public int roleIndex { get; private set; } = -1;

    public void DataInit(NewEmployeePageManagement employeePage, TalentProperties candidate)
    {
        (page, roleId, roleIndex) = (employeePage, $"{candidate.i}", candidate.k);
        curPrice = StaffFormulas.CandidatePrice(ExcelDataHelper.Instance.Tables, roleId);
        priceText.Text = $"{curPrice:0,0}";
        profile.Show(roleId);
        // Clears the last candidate's figure first, since a refilled row would otherwise hold two.
        figureHolder.DestroyChildren();
        NewEmployeePageManagement.RoleInit(page.GetAreaName(), roleId, figureHolder, $"{roleIndex}");
        ShowHired(candidate.s == Hired);
        ChangeGrayState();
    }

    /// <summary>
    /// Runs on every frame because the balance can change while the row is shown; a balance equal
    /// to the price is enough.
    /// </summary>
    public void ChangeGrayState() => hireButton.Interactable = ServiceUpManage.Instance.CurGreenBackSum >= curPrice;

    public void StaffRecruitmentOnClick()
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        if (page != null)
            page.Recruit(this);
    }

    public void HaveGotIcoActive() => ShowHired(true);

    /// <summary>
    /// Subscribed here and not in DataInit, or each refill would add another call to a single
    /// click.
    /// </summary>
    protected override void OnStart() => hireButton.Clicked += StaffRecruitmentOnClick;

    protected override void OnFrame() => ChangeGrayState();

    protected override void OnDisable()
    {
        figureHolder.DestroyChildren();
        roleIndex = -1;
    }

    private void ShowHired(bool isHired)
    {
        hireButton.Owner.SetActive(!isHired);
        haveGotIco.SetActive(isHired);
    }
}
