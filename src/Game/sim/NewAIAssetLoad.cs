using static Bathhouse.Game.Sim.Define.AIPrefabType;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

/// <summary>Fills the object pool with the models that figures and vehicles are put together from.</summary>
public static class NewAIAssetLoad
{
    /// <summary>
    /// Starts loading every part of the library. Nobody need wait: a part that is not pooled yet is loaded when wanted.
    /// </summary>
    public static void Init()
    {
        if (Tables.GetTable(Define.aiPrefabFileNameStr) is not { } library)
        {
            Log.Error("Error! aiprefabExcel is null");
            return;
        }

        foreach (var row in library.rowList)
        {
            switch (row.Cell("type"), row.Cell("kind"))
            {
                case (car or eff or item or bubble or tip, _) or (human, body or head): Load(row.Cell("name")); break;
                case (human, var kind): Log.Error($"Error! Unknow Type:  {kind}"); break;
            }
        }
    }

    private static void Load(string name) =>
        AssetManager.Instance.LoadAssetAsync<Template>(GameConfigs.GetUIPath(name), template => FillPool(name, template));

    private static void FillPool(string name, Template? template)
    {
        if (template is null)
            Log.Error($"Error! trans is null,name is: {name}");
        else
            ObjectPoolManager.Instance.Init(template, Define.AINpcPreLoadNum);
    }
}
