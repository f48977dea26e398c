namespace Corvane.Engine.Graphics;

/// <summary>The part of a host's renderer that draws into pictures instead of the window.</summary>
public interface IPictureTaker
{
    Texture TakeScreen(bool withInterface);

    void TakeCamera(Camera camera, Texture picture);
}
