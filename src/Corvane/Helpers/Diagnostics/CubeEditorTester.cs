namespace Corvane.Helpers.Diagnostics;

/// <summary>A harmless target for a button that is being tried out.</summary>
public sealed class CubeEditorTester : BaseBehaviour
{
    public void DoSomething() => Log.Info("Do something");
}
