namespace Corvane.Helpers.Diagnostics;

/// <summary>Logs the value of a slider with which a developer is tuning something.</summary>
public sealed class FindGoodValueWithSlider : BaseBehaviour
{
    public void FindRightValue(float value) => Log.Info($"FindGoodValue : {FloatHelpers.ToText(value)}");
}
