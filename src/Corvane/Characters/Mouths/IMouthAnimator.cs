namespace Corvane.Characters.Mouths;

/// <summary>A way to open a mouth.</summary>
public interface IMouthAnimator
{
    void VariateMouth(int mouthCoeff, float amplitude);
}
