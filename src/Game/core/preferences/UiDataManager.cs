using System.Text.Json;

namespace Bathhouse.Game.Core;

/// <summary>Keeps the <see cref="PlayerSaveData"/>: change it in place, then call <see cref="SaveDataToPlayerPrefs"/>.</summary>
public sealed class UiDataManager
{
    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };
    private static UiDataManager? instance;

    private UiDataManager() => Init();

    public PlayerSaveData playerSaveData { get; private set; } = new();

    public static UiDataManager GetInstance() => instance ??= new UiDataManager();

    /// <summary>Reads the stored record. What is absent or unreadable has the values of a new one.</summary>
    public void Init()
    {
        try
        {
            var text = GetData(PreferenceKeys.PlayerSaveData);
            playerSaveData = (text.Length > 0 ? JsonSerializer.Deserialize<PlayerSaveData>(text, Strict) : null) ?? new();
        }
        catch (JsonException problem)
        {
            Log.Warning($"The stored hints and settings cannot be read: {problem.Message}");
            playerSaveData = new PlayerSaveData();
        }
    }

    public string GetData(string key) => Preferences.GetString(key);

    public void SaveData(string key, string data) => Preferences.SetString(key, data);

    public void SaveDataToPlayerPrefs() => SaveData(PreferenceKeys.PlayerSaveData, JsonSerializer.Serialize(playerSaveData));

    /// <summary>Deletes every preference, the account among them.</summary>
    public void ClearCache() => Preferences.DeleteAll();
}
