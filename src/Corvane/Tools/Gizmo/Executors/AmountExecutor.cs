/*
 * Guards its subclasses against NaN: Execute logs it and returns false, and otherwise passes the
 * amount to Apply as X, with Y at 0.
 */
namespace Corvane.Tools.Gizmo.Executors;

/// <summary>Changes one parameter by a dragged amount.</summary>
public abstract class AmountExecutor : IAmountExecutor
{
    public bool Execute(float amount)
    {
        if (Vector3Helpers.IsNan(amount))
        {
            Log.Error($"amount is Nan {amount}");
            return false;
        }
        Apply(new(amount, 0));
        return true;
    }

    protected abstract void Apply(Vector2 amount);
}
