namespace Corvane.UI.InGame.Support;

/// <summary>The root under which vehicles and racers put their helper objects.</summary>
public sealed class TransformsGetter
{
    public static TransformsGetter Instance => field ??= new();

    public SceneObject Three3DHelpers => ScenesManager.Instance.InGameManagerMB.HelpersRoot.Owner;
}
