/*
 * Sends quest sounds through SoundsController, so they too stay silent during an undo or a redo.
 */
namespace Corvane.Audio;

/// <summary>The sounds of the quests.</summary>
public static class QuestsSoundsPlayer
{
    public static void PlayCollectedSound() => SoundsController.Instance.PlaySound(SoundType3D.CollectShape);

    public static void PlayWinSound() => SoundsController.Instance.PlaySound(SoundType3D.WinSound);
}
