namespace Corvane.Persistence.Screenshots;

/// <summary>Receives one screen capture.</summary>
public interface IOnTextureExecutor
{
    void Execute(Texture texture);
}
