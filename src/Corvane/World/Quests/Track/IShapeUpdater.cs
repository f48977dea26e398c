namespace Corvane.World.Quests.Track;

/// <summary>Adds behaviour to a shape that was just made.</summary>
public interface IShapeUpdater
{
    void Execute(float size, GeneratedElement instantiatedElement);
}
