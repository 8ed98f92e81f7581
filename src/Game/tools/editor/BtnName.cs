using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>The editor's buttons; each button object is named like its value.</summary>
public enum BtnName
{
    /// <summary>Back to placing models.</summary>
    Btn_edit = 0,

    /// <summary>Into painting regions, or back out.</summary>
    Btn_editmap = 1,
    Btn_undo = 2,
    Btn_save = 3,
    Btn_load = 4,

    /// <summary>Builds the grid in the typed size.</summary>
    Btn_creat = 5,

    /// <summary>Clears the editor: grids, models and regions.</summary>
    Btn_delete = 6,
    Btn_addRegion = 7,
    Btn_saveRegion = 8,
    Btn_cancelSelect = 9,

    /// <summary>Places the model of the typed item id.</summary>
    Btn_getmodel = 10,

    /// <summary>Reads a region file in place of the painted regions.</summary>
    Btn_importMesh = 11,

    /// <summary>Writes the painted regions as the region file of the map.</summary>
    Btn_exportMesh = 12,

    /// <summary>Writes the facilities of the layout as the facility sheet.</summary>
    Btn_exportFacilities = 13,
}
