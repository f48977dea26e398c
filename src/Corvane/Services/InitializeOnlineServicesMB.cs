namespace Corvane.Services;

/// <summary>Starts the online services; the game runs as well when they fail to.</summary>
public sealed class InitializeOnlineServicesMB : Component
{
    public string environment = "production";

    protected override void Start()
    {
        if (Constants.UseOptimizedTestVersion)
            return;
        try
        {
            OnlineAccount.Initialize(environment);
        }
        catch (ArgumentException exception)
        {
            Log.Info("An exception happened during the initialisation of the online services. " + exception);
        }
    }
}
