/*
 * Supplies one shared recorder, created on first use, whose IsRecording is constantly false.
 */
namespace Corvane.Tutorials.Recording;

/// <summary>Records a help animation.</summary>
public sealed partial class AnimationRecorder
{
    public static AnimationRecorder Instance => field ??= new();
    public bool IsRecording => false;

    public void StopRecording() { }

    public void StartStopRecording() { }
}
