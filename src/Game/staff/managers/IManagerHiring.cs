namespace Bathhouse.Game.Staff;

/// <summary>The general managers' hiring as other pages offer it.</summary>
public interface IManagerHiring
{
    /// <summary>Adds the hiring slot under <paramref name="parent"/>.</summary>
    HiringManagersItem? HiringManagersItemInit(bool isTaskInterface, SceneObject parent);

    /// <summary>Shows the plate that recommends a manager over <paramref name="over"/>.</summary>
    void ShowRecommendPlate(int index, SceneObject over);

    /// <summary>Opens the recruiting page in place of the card shop.</summary>
    void OpenFromShop();
}
