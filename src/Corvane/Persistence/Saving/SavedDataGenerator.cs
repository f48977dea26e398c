using System.Diagnostics.CodeAnalysis;

namespace Corvane.Persistence.Saving;

/// <summary>Takes a record of the scene that is complete in itself: every id in it is an id of its own elements.</summary>
public sealed class SavedDataGenerator
{
    /// <summary>The tracks of the opened creation. Only the racing game edits tracks; the others carry them along.</summary>
    internal List<Track> OpenedTracks { get; set; } = [];

    public bool GenerateSavedData(
        SceneObject target,
        bool isExporting,
        bool isAutoSave,
        bool needNewGuid,
        [NotNullWhen(true)] out SavedData? savedData
    )
    {
        savedData = null;
        if (!GenerateElementsDataToGes(isExporting, out var ges, out var modelSize, out var leftOut))
            return false;

        var panel = ScenesManager.Instance.CurrentCreationScene;
        var camera = SceneParts.Get<MainCamera>();
        var idInFile = isExporting ? KeepIdsOf(ges) : ElementsIdsCompressor.Instance.Translate;
        savedData = new()
        {
            Guid = !needNewGuid && Guid.TryParse(panel.GUID.Text, out var guid) ? guid : Guid.Empty,
            Ges = ges,
            // A copy with a guid of its own is no shipped model any more: it keeps the name that the player read.
            CreationName = needNewGuid ? panel.GetCreationName() : panel.GetStoredCreationName(),
            Priority = panel.CurrentPriority,
            Gender = (int)panel.Gender,
            Age = panel.Age,
            CreationCategory = CurrentCreationManager.Instance.GetCategoryForSaving(isAutoSave),
            CreationDate = panel.CreationDate,
            LastModificationDate = WallClock.Now,
            DataVersion = Constants.CurrentDataVersion,
            CameraData = isExporting ? camera.GetExportCameraData(modelSize) : camera.GetCameraData(),
            TargetData = GetTargetData(target),
            BackgroundParams = BackgroundLoader.Instance.GetBackgroundParameters().ToBackgroundParams(),
            SkyData = SkyData.GetSkyData(),
            LightingData = InGameUIHandler.Instance.LightsSettingsMB.GetLightingData(),
            UserGuideData = UserGuideManager.Instance.ModelAutoBuilder.GetUserGuideData(),
            PlayerData = GetPlayerData(isExporting),
            Items = ItemDataGenerator.GenerateSavedItems(
                isExporting,
                InvisibleSingleTopElementRemover.ItemIds(leftOut, idInFile)
            ),
            Tracks = GetTracks(ges, isExporting, idInFile),
            Locations = isExporting ? [] : GetLocations(idInFile),
        };
        savedData.SetGuidIfNull();
        return true;
    }

    /// <summary>The records of the whole scene, renumbered, or of the selection, standing at the origin with its scene ids.</summary>
    public bool GenerateElementsDataToGes(bool isExporting, out List<E> convertedElements, out Vector3 modelSize) =>
        GenerateElementsDataToGes(isExporting, out convertedElements, out modelSize, out _);

    /// <param name="leftOut">The group that wrapped the whole creation and was left out, with the one element it held.</param>
    private bool GenerateElementsDataToGes(
        bool isExporting,
        out List<E> convertedElements,
        out Vector3 modelSize,
        out (int Group, int Held)? leftOut
    )
    {
        GeneratedElementsManager.Instance.BreakTreeLoops(false);
        var elements = isExporting ? GetElementsListFromCopy() : GetElementsToSave();
        List<int> newTopIds = [];
        var middle = Vector3.Zero;
        (convertedElements, modelSize, leftOut) = ([], Vector3.One, null);

        if (!isExporting)
            leftOut = InvisibleSingleTopElementRemover.RemoveInvisibleSingleTopElementIfExist(elements);
        else if (!ExportedDataUpdater.UpdateExportedElements(elements, out newTopIds, out modelSize, out middle))
            return false;

        convertedElements = GEDataConvertor.ConvertToGEs(elements, isExporting, newTopIds, modelSize, middle);
        CreationChecker.MendTrees(convertedElements);
        if (!isExporting)
            ElementsIdsCompressor.Instance.CompressElementIds(convertedElements);
        return true;
    }

    /// <summary>Copies of the elements to save. They share the scene's objects, but their parents can be changed freely.</summary>
    public List<GeneratedElement> GetElementsListFromCopy() =>
        GeneratedElements.CloneButKeepReferenceToSameGameObjects(GetElementsToSave());

    /// <summary>The scene's own elements: copying them all would cost more than the rest of a save.</summary>
    /// <remarks>
    /// One walk over the scene's elements finds those to save, those being deleted and the empty groups: a creation
    /// of thousands of elements does not stay in the processor's caches from one walk to the next.
    /// </remarks>
    public List<GeneratedElement> GetElementsToSave()
    {
        var registry = GeneratedElementsManager.Instance;
        var source = AnimationRecorder.Instance.IsRecording
            ? registry.HelpAnimationsElements
            : registry.GeneratedElementsDirectAccess;
        var guns = GunsManager.Instance.GetGunsElementsIds().ToHashSet();
        var saveEverything = TestDataMB.Instance.ShouldSaveEverything;
        List<GeneratedElement> saved = new(source.Count);
        List<GeneratedElement>? deleted = null;
        List<GeneratedElement>? empty = null;
        foreach (var element in source.Values)
        {
            if (element is { isGettingRemoved: true, isRemoved: false })
                (deleted ??= []).Add(element);
            if (!element.IsInCreation || guns.Contains(element.id) || !(element.IsSavable || saveEverything))
                continue;
            saved.Add(element);
            if (element.IsInvisibleWithoutChildren())
                (empty ??= []).Add(element);
        }
        if (deleted is not null)
        {
            var doomed = GetElementsBeingDeleted(deleted);
            saved.RemoveAll(doomed.Contains);
            empty?.RemoveAll(doomed.Contains);
        }
        return empty is { Count: > 0 } ? RemoveEmptyGroups(saved, empty) : saved;
    }

    /// <summary>Leaves out the invisible groups that hold nothing, and removes them from the scene too.</summary>
    private static List<GeneratedElement> RemoveEmptyGroups(List<GeneratedElement> source, List<GeneratedElement> found)
    {
        var empty = found.ToHashSet();
        foreach (var element in empty)
        {
            Log.Info($"Some transparent element does not have any children. Remove it: {element}");
            CommandsManager.Instance.NoteTidying(Tidying.OfRemoval(element, element.ClearAway()));
        }
        return source.FindAll(element => !empty.Contains(element));
    }

    // A deleted element stays in the scene until the shot reaches it, and a save can come first. One that takes its
    // children along takes everything below it, as its removal does, whatever each of them would do when deleted: a
    // domino under a box goes with the box, and so does what hangs from that domino.
    private static HashSet<GeneratedElement> GetElementsBeingDeleted(List<GeneratedElement> deleted)
    {
        HashSet<GeneratedElement> doomed = [.. deleted];
        foreach (var element in deleted)
        {
            if (
                element.GetSetIsRemovedToChildren()
                && GeneratedElementsManager.Instance.GetAllSubElements(out var below, element.id)
            )
                doomed.UnionWith(below);
        }
        return doomed;
    }

    private static Func<int, int> KeepIdsOf(List<E> ges)
    {
        var ids = ges.Select(e => e.I).ToHashSet();
        return id => ids.Contains(id) ? id : ElementsIdsCompressor.NoId;
    }

    private static TargetData GetTargetData(SceneObject target)
    {
        var position = Vector3Helpers.RoundValues(target.Transform.Position, 3);
        return new()
        {
            // A lost view must not cost the player their work.
            Position = Vector3Helpers.IsNan(position) ? Target.GetInitWorldPosition() : position,
            TargetedElementId = TargetManager.Instance.GetFirstTargetedElementId(),
            InitWorldPosition = Target.CurrentInitWorldPosition,
        };
    }

    private static PlayerData GetPlayerData(bool isExporting)
    {
        var hasNoCharacter =
            isExporting || (GamesManager.Instance.IsRacingGame && RaceManager.Instance.IsRelatedRaceAction2);
        return new()
        {
            CharacterTopElementId = hasNoCharacter
                ? PlayerData.NoCharacter
                : CurrentCharacterManager.Instance.GetSavedCharacterTopElementId(),
            PrefabData = new()
            {
                ModelName = LastImportedModelSelector.LastImportedFilename ?? "",
                PrefabType = LastImportedModelSelector.PrefabType,
                IsReward = LastImportedModelSelector.LastImportedModelWasReward,
            },
        };
    }

    private static Dictionary<int, ItemLocation> GetLocations(Func<int, int> idInFile)
    {
        Dictionary<int, ItemLocation> locations = [];
        foreach (var location in LocationsManager.Instance.Locations.Values)
        {
            if (idInFile(location.TopElementId) is > 0 and var id)
                locations[id] = new(id, location.LocationName);
        }
        return locations;
    }

    private List<Track> GetTracks(List<E> ges, bool isExporting, Func<int, int> idInFile)
    {
        var markersOfTracks = GamesManager.Instance.IsRacingGame
            ? (TracksDataManager.Instance.Tracks ?? []).Select(TracksSaveDataCreater.GetMarkerIds)
            : OpenedTracks.Select(track => track.VisualsElementIds.ToList());
        return
        [
            .. markersOfTracks
                .Select(markers => markers.Select(idInFile).Where(id => id > 0).ToList())
                .Where(markers => !isExporting || markers.Count > 0)
                .Select((markers, index) => new Track(index, markers, ges)),
        ];
    }
}
