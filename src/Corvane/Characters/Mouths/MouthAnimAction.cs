namespace Corvane.Characters.Mouths;

/// <summary>One step of a talking mouth.</summary>
public enum MouthAnimAction
{
    Undefined,
    OpenMouth,
    CloseMouth,
    VariateOpenMouth,
    MiniVariateOpenMouth,
    MicroPause,
    MiniPause,
    Pause,
    LongPause,
}
