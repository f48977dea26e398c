namespace Corvane.Engine.Online;

/// <summary>Who the online services are talking to: an environment, and an anonymous id that lasts for one run.</summary>
public static class OnlineAccount
{
    /// <summary>The environment that the services were started in, or null before their start.</summary>
    public static string? Environment { get; private set; }

    /// <summary>The anonymous id, or null before signing in.</summary>
    public static string? Id { get; private set; }

    /// <summary>Whether there is an anonymous id yet.</summary>
    public static bool IsSignedIn => Id is not null;

    /// <summary>Starts the services; with no name they keep the environment that they have.</summary>
    public static void Initialize(string? environment = null)
    {
        if (environment is not null)
            ArgumentException.ThrowIfNullOrWhiteSpace(environment);
        Environment = environment ?? Environment ?? "production";
    }

    /// <summary>Makes up an id that says nothing about the player or the machine.</summary>
    public static void SignInAnonymously() => Id = Guid.NewGuid().ToString("N");
}
