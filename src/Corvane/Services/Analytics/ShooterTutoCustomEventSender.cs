/*
 * Passes two fixed names to CustomEventSender.Send, whose level, age and SkipTemporary checks
 * decide whether they go out.
 */
namespace Corvane.Services.Analytics;

/// <summary>Reports the steps of the shooter tutorial.</summary>
public sealed class ShooterTutoCustomEventSender
{
    public static ShooterTutoCustomEventSender Instance => field ??= new();

    public void SendShooterStarted() => CustomEventSender.Instance.Send("ShooterStarted");

    public void SendShooterActionDone() => CustomEventSender.Instance.Send("ShooterActionDone");
}
