namespace Bathhouse.Game.Boot;

/// <summary>Compares the application's version with the one that the asset server's content is for.</summary>
public sealed class UpdateVersionManager : MonoSingleton<UpdateVersionManager>
{
    private static readonly Version curVersion = Version.Parse(Application.Version);

    public bool IsNeedUpdate { get; private set; }

    /// <param name="done">Told whether the versions differ. A server that gives none counts as agreeing.</param>
    public void CheckVersion(Action<bool> done) => StartRoutine(Check(done));

    private IEnumerator<Wait> Check(Action<bool> done)
    {
        IsNeedUpdate = false;
        var request = WebRequest.Get(GameConfigs.ServerVersionUrl);
        yield return Wait.For(request.Completion);

        if (request.Error is null && Version.TryParse(request.Text, out var onlineVersion))
        {
            Log.Info($"{onlineVersion}  ---   {curVersion}");
            IsNeedUpdate = onlineVersion != curVersion;
        }
        else
        {
            Log.Error($"{request.Error ?? "This is no version"}:{GameConfigs.ServerVersionUrl}");
        }

        done(IsNeedUpdate);
    }
}
