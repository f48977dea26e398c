namespace Corvane.Tutorials.Records;

/// <summary>A step of a help animation that can be replayed.</summary>
public interface IRecordedAction
{
    void Play();
}
