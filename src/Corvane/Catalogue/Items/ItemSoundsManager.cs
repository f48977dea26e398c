namespace Corvane.Catalogue.Items;

/// <summary>Plays an item's footsteps from its first leg; a box named a leg carries the whole model and is none.</summary>
public sealed class ItemSoundsManager(Item item)
{
    private const float HearingDistance = 8;
    private const float StepVolume = 0.35f;
    private const float SecondFootPitch = 0.8f;

    // A source for each foot, so that a step does not cut off the one before it.
    private SoundSource? firstFoot;
    private SoundSource? secondFoot;
    private bool isSecondFoot;

    public void PlayStep()
    {
        if (item.TopElement() is not { } top || top.IsHidden())
            return;
        ref var source = ref isSecondFoot ? ref secondFoot : ref firstFoot;
        if (!source.Exists())
            source = BodyParts
                .LegsBelowTop(top)
                .FirstOrDefault()
                ?.GameObject1.Add(
                    new SoundSource
                    {
                        SpatialBlend = 1,
                        HasLinearRollOff = true,
                        MaxDistance = HearingDistance,
                    }
                );
        var sounds = SoundsController.Instance.AudioSources;
        if (source is not { IsLive: true } || sounds.GetSoundWithData(SoundType3D.Step) is not { } step)
            return;
        source.Pitch = isSecondFoot ? SecondFootPitch : 1;
        isSecondFoot = !isSecondFoot;
        source.Volume = sounds.ComputeUsedVolume(step, 1) * StepVolume;
        source.Clip = sounds.GetClip(SoundType3D.Step);
        source.Play();
    }
}
