namespace Corvane.UI.InGame.Widgets;

/// <summary>Keeps the colours of the link lines fresh while parts are being linked.</summary>
public sealed class CurrentModeMB : BaseBehaviour
{
    private const float Period = 1;

    public static CurrentModeMB Instance => field ??= SceneParts.Get<CurrentModeMB>();

    /// <summary>Starts recolouring once a second.</summary>
    public void ExecuteEvery5Seconds()
    {
        StopAll();
        CallRepeatedly(Period, Period, Method);
    }

    public void Method() => ParentingLineColorsGenerator.GenerateParentingLineColors();

    public void StopAll() => CancelCall(Method);
}
