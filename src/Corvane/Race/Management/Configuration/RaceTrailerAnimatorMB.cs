using System.Collections;

namespace Corvane.Race.Management.Configuration;

/// <summary>
/// A scripted show of the set-up, for filming: with the race displays hidden, the start line, the sides and the
/// signs of the track change through a fixed list, each as if the player had picked it.
/// </summary>
/// <remarks>Nothing in the game starts it; a control on the scene does.</remarks>
public sealed class RaceTrailerAnimatorMB : BaseBehaviour
{
    private static readonly (RaceSelectedModelType Type, string Model, bool IsIncluded, float Wait)[] Steps =
    [
        (RaceSelectedModelType.StartCheckpoint, "RS_Medieval Startline v6", true, 0.4f),
        (RaceSelectedModelType.StartCheckpoint, "Startline 20 v2", false, 0.4f),
        (RaceSelectedModelType.StartCheckpoint, "RS_Startline1", true, 0.4f),
        (RaceSelectedModelType.StartCheckpoint, "RS_GridBlackAndWhite", false, 0.6f),
        (RaceSelectedModelType.CheckpointSides, "RC_Medieval Chkp v2", true, 0.4f),
        (RaceSelectedModelType.CheckpointSides, "A_Panda", true, 0.4f),
        (RaceSelectedModelType.CheckpointSides, "T_TreePyramid3", true, 0.4f),
        (RaceSelectedModelType.CheckpointSides, "RC_Checkpoint", true, 0.6f),
        (RaceSelectedModelType.DirectionSigns, "AD_Triceratops", true, 0.4f),
        (RaceSelectedModelType.DirectionSigns, "RDS_Archer DirectionSign", true, 0.4f),
        (RaceSelectedModelType.DirectionSigns, "Direction signs8_V3", false, 0.4f),
        (RaceSelectedModelType.DirectionSigns, "Direction signs9_V4", false, 0.4f),
    ];

    private const float FirstPause = 2;

    public void StartTrailerAnimation()
    {
        RaceManager.Instance.RaceUIMB.HideRaceHuds();
        StartRoutine(Trailer());
    }

    public void StopTrailerAnimation()
    {
        StopAllRoutines();
        RaceManager.Instance.RaceUIMB.ShowRaceHuds();
    }

    private static IEnumerator Trailer()
    {
        RaceManager.Instance.StopCameraOrbit();
        SelectModel(RaceSelectedModelType.StartCheckpoint, "RS_Startline2", true);
        SelectModel(RaceSelectedModelType.CheckpointSides, "H_Robot", true);
        SelectModel(RaceSelectedModelType.DirectionSigns, "RDS_DirectionSign2", true);
        yield return Wait.Seconds(FirstPause);
        foreach (var (type, model, isIncluded, wait) in Steps)
        {
            // A model that cannot be applied is the set-up's to report; the show goes on.
            SelectModel(type, model, isIncluded);
            yield return Wait.Seconds(wait);
        }
    }

    private static void SelectModel(RaceSelectedModelType type, string modelName, bool isIncludedModel)
    {
        var configuration = RaceConfigurationMB.Instance;
        configuration.UpdateGettingSelectedModelTypes(type, 1);
        RaceInventoryPreparer.PrepareInventory(type);
        configuration.OnModelSelected(modelName, isIncludedModel, null, true, false);
    }
}
