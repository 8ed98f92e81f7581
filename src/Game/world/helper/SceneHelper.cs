using System.Security.Cryptography;

namespace Bathhouse.Game.World;

/// <summary>
/// Chores that several parts of the game share: highlights, pointer and screen tests, paths, times and checksums.
/// </summary>
public sealed partial class SceneHelper : Singleton<SceneHelper>
{
    private const float NarrowestPhone = 1.5f;

    /// <summary>Whether the screen has a tablet's shape.</summary>
    public bool IsPad => (float)Screen.Height / Screen.Width < NarrowestPhone;

    public bool IsPointerOnUI() => Pointer.IsOverInterface;

    /// <summary>Shows the lamps ("DG" and "DG_...") at and below an object by night, and hides them by day.</summary>
    public void SetLightObjState(SceneObject root, WorkType workType)
    {
        if (workType is not (WorkType.daytime or WorkType.night))
            return;

        foreach (var lamp in root.Subtree().Where(part => part.Role() is "DG"))
            lamp.SetActive(workType == WorkType.night);
    }

    /// <summary>A file's MD5 in lower-case hexadecimal; "0" when there is no such file.</summary>
    public string CalMD5(string filePath)
    {
        if (!File.Exists(filePath))
            return "0";

        using var file = File.OpenRead(filePath);
        return GetMd5FromStream(file);
    }

    public string GetMd5FromStream(Stream stream) => Convert.ToHexStringLower(MD5.HashData(stream));
}
