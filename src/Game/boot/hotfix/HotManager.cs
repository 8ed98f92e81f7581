using System.Reflection;
using System.Runtime.Loader;

namespace Bathhouse.Game.Boot;

/// <summary>
/// Starts the signed code module that an update may bring, once in a process. Without one, the game runs as built.
/// </summary>
public sealed class HotManager : Singleton<HotManager>
{
    public const string BundleName = "dll";
    public const string CodeAsset = "DyncDll";
    public const string SymbolsAsset = "PyncDll";
    public const string SignatureAsset = "Signature";

    private const string EntryType = "hot.hotApp";

    private AssemblyLoadContext? domain;

    public void Init(string publicKey)
    {
        if (domain is not null)
            return;

        domain = new AssemblyLoadContext(EntryType);
        if (ReadVerifiedModule(publicKey) is var (code, symbols))
            Log.Guard(() => Start(domain.LoadFromStream(new MemoryStream(code), new MemoryStream(symbols))));
    }

    private static (byte[] Code, byte[] Symbols)? ReadVerifiedModule(string publicKey)
    {
        var path = GameConfigs.GetDllAssertBoundlePath(BundleName);
        var isThere = File.Exists(path) || File.Exists(path.Replace(GameConfigs.AssetRoot, GameConfigs.GameResExportPath));
        var bundle = isThere ? AssetManager.Instance.LoadBundle<Bundle>(path) : null;
        if (bundle?.Load<DataAsset>(CodeAsset) is not { } code || bundle.Load<DataAsset>(SymbolsAsset) is not { } symbols)
            return null;
        if (HotSignature.Verifies(code.Bytes, symbols.Bytes, bundle.Load<DataAsset>(SignatureAsset)?.Bytes ?? [], publicKey))
            return (code.Bytes, symbols.Bytes);

        Log.Error("The hot-fix module was rejected: its signature does not verify.");
        return null;
    }

    /// <summary>A step that throws is logged, and the others still run.</summary>
    private static void Start(Assembly module)
    {
        CallInit(module.GetType(EntryType));
        var types = module.GetTypes();
        foreach (var method in types.SelectMany(type => type.GetMethods(MethodReplacer.AnyStatic)))
        {
            if (method.GetCustomAttribute<ReplacesAttribute>() is { } mark)
                Log.Guard(() => MethodReplacer.Install(method, mark));
        }

        foreach (var type in types.Where(type => type.IsDefined(typeof(AutoInitAttribute))))
            CallInit(type);
    }

    private static void CallInit(Type? type) =>
        Log.Guard(() => type?.GetMethod("Init", MethodReplacer.AnyStatic, Type.EmptyTypes)?.Invoke(null, null));
}
