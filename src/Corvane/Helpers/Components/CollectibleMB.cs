/*
 * Passes each trigger entry to the assigned delegate, its own object first and the entering
 * collider second; without a delegate, nothing happens.
 */
namespace Corvane.Helpers.Components;

/// <summary>Reports whatever enters its object's trigger.</summary>
public sealed class CollectibleMB : BaseBehaviour
{
    public delegate void CallBackExecutor(SceneObject collectible, Collider other);

    public CallBackExecutor? MyCallBackExecutor { get; set; }

    protected override void OnTriggerEnter(Collider other) => MyCallBackExecutor?.Invoke(Owner, other);
}
