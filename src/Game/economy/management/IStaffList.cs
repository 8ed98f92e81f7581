namespace Bathhouse.Game.Economy;

/// <summary>The staff tab that the facilities page takes.</summary>
public interface IStaffList
{
    /// <summary>Fills the page's staff tab.</summary>
    void CreateStaffList(FacilitiesManagement page);
}
