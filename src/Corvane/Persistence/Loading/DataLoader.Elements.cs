namespace Corvane.Persistence.Loading;

// Elements and their world items, for loads and imports alike.
public sealed partial class DataLoader
{
    private static bool IsPreviewing => CreateModeTransparentElementManager.Instance.IsCreatingTransparentElement;

    /// <summary>Adds a creation to the open one.</summary>
    public void Import(string filename, bool fromModels)
    {
        UserActivityTracker.Instance.ReportAction();
        if (
            GenerateImportedElements(
                filename,
                fromModels,
                out var savedData,
                out _,
                mayNeedCollider: true,
                maybeBuilding: false
            ) != LoadingReturnedCode.Success
        )
            return;
        DataSaver.Instance.SomethingHasChanged();
        MainCameraDefaultData.Instance.ResetCameraInitCameraOnGridCenter(false);
        CustomEventSender.Instance.SendCreationImported(
            FileNames.WithoutCreationExtension(filename),
            savedData.CreationCategory
        );
        SoundsController.Instance.PlayImportSound();
    }

    /// <summary>Builds a creation's elements beside the present ones, standing on the floor.</summary>
    public LoadingReturnedCode GenerateImportedElements(
        string filename,
        bool fromModels,
        out SavedData savedData,
        out List<GeneratedElement> importedElements,
        bool mayNeedCollider,
        bool maybeBuilding
    )
    {
        (savedData, importedElements) = (new(), []);
        LoadSavedDataFromFilePath(filename, fromModels, out var path, out var code, out var read);
        var version = FileVersionSetter.CurrentFileVersion;
        if (code == LoadingReturnedCode.Success)
            code = MakeBuildable(read, version);
        if (code != LoadingReturnedCode.Success || read is null)
        {
            ShowLoadingErrorMessage(code, filename, fromModels, path);
            return code;
        }

        savedData = read;
        if (!ToolModeTester.Instance.IsInAModeWithCharacterNavigation())
            SelectedElements.Instance.DeselectSelectedElements(true);
        var elements = LoadGeneratedElementsAndDeleteElementsIfNeeded(
            read.Ges,
            clearFirst: false,
            read.CreationName,
            version,
            isImporting: true,
            read.Items,
            mayNeedCollider,
            maybeBuilding
        );
        if (elements is null)
            return LoadingReturnedCode.Pb;
        importedElements = elements;
        UpdateYPosition(elements);
        return LoadingReturnedCode.Success;
    }

    /// <summary>Builds elements from records, which are left unchanged. Null when a replacement finds nothing to use.</summary>
    public List<GeneratedElement>? LoadGeneratedElementsAndDeleteElementsIfNeeded(
        IReadOnlyList<E> ges,
        bool clearFirst,
        string creationName,
        FileVersion fileVersion,
        bool isImporting,
        IReadOnlyList<ItemData>? items,
        bool mayNeedCollider,
        bool maybeBuilding
    )
    {
        if (SkipGenerateElements)
            return [];
        if (
            GEDataConvertor.FilterAndConvertToGeneratedElements(
                DataUpdaterBasedOnFileVersion.UpdateDataBasedOnFileVersion(ges, fileVersion)
            )
            is not { } elements
        )
            return null;

        GeneratedElementsManager.Instance.BreakTreeLoops(false);
        var isPreview = IsPreviewing;
        var ownItems =
            items is not { Count: > 0 } || isPreview ? [] : ItemsWithAnElement(elements, items, creationName);
        var spreadOverFrames = IsLoading && isWorld && !isImporting;
        var idShift = DataLoadInstantiator.Instance.GenerateObjectsAndRemoveElementsIfNeeded(
            elements,
            clearFirst,
            mayNeedCollider,
            spreadOverFrames
        );
        var instantiationId = CreateLineExecutor.NewInstantiationId();
        // A preview's copy of a model is no part of the creation.
        if (!isPreview)
            CountLoadedElements(elements.Count, clearFirst);

        if (
            items?.Count > 0
            || spreadOverFrames
            || (maybeBuilding && GamesManager.Instance.Game.GameType == GameType.Corvane)
        )
            ExecutorMB.Instance.EnqueueAction(AfterInstantiation);
        else
            AfterInstantiation();
        // A lesson's situation is no creation: it brings its own camera, and its steps were recorded in the select
        // mode that it has just set, which the dominos game's own mode would take over. Nor is a gift, only shown in a
        // world of its own: the chain would go on from one of its shapes, and from nothing once it is put away.
        if (!isImporting && !AnimationInitializer.IsLoadingInitialState && !IsRewarding)
            DominoManager.Instance.InitData();
        return elements;

        void AfterInstantiation()
        {
            var liveItems = ownItems.ConvertAll(item =>
                ItemInstantiator.Create(item.WithIds(id => id > 0 ? id + idShift : id), keepMotion: !isImporting)
            );
            if (!isPreview && isImporting)
                CreateLineExecutor.AddItems(instantiationId, liveItems);
            else if (!isPreview)
                InitAutoNavOfItems(isImporting: false, liveItems);
            CheckInstantiatedDataAndUpdate(
                elements.FindAll(element => !element.isRemoved && element.GameObject1.Exists()),
                fileVersion,
                maybeBuilding
            );
        }
    }

    /// <summary>Registers loaded world items and sets them walking.</summary>
    public void InitAutoNavOfItems(bool isImporting, List<Item> items)
    {
        var registry = GeneratedElementsManager.Instance;
        if (!registry.UseNormalElements || IsPreviewing)
            return;

        ItemsManager.Instance.AddItems(items);
        foreach (var item in items.Where(item => isImporting && item.ItemState.IsAutomatic))
            registry.GetElement(item.Id)?.ParentGroup.ResetParentElement();
        if (!GamesManager.Instance.IsPuzzleStyleGame)
            Panels.InGameManagerMB.InitNavMeshsProgressively(items);
    }

    // Elements loaded beside others, as in an import, add to the count of those already there.
    private static void CountLoadedElements(int count, bool clearFirst)
    {
        var generator = ObjectGenerator.Instance;
        generator.GeneratedElementCount = count + (clearFirst ? 0 : generator.GeneratedElementCount);
    }

    /// <summary>The items whose top element is among the loaded ones.</summary>
    private static List<ItemData> ItemsWithAnElement(
        List<GeneratedElement> elements,
        IReadOnlyList<ItemData> items,
        string creationName
    )
    {
        var ids = elements.Select(element => element.id).ToHashSet();
        List<ItemData> found = [];
        foreach (var item in items.DistinctBy(item => item.Id))
        {
            if (ids.Contains(item.Id))
                found.Add(item);
            else
                Log.Warning($"No element found for Item {item.Id} in '{creationName}'");
        }
        return found;
    }

    private static void CheckInstantiatedDataAndUpdate(
        List<GeneratedElement> elements,
        FileVersion version,
        bool maybeBuilding
    )
    {
        if (GeneratedElementsManager.Instance.UseNormalElements)
            elements.ForEach(element => element.UpdateShadows(false, maybeBuilding));
        MaxElementIdManager.Instance.RecomputeCurrentMaxId();
        if (version <= FileVersion.V00007)
            DataUpdaterBasedOnFileVersion.HalfSizeAndRotateModel(elements, halve: version < FileVersion.V00007);
        // A trunk whose deletion began while this step waited its turn falls with the body it has until it goes; an
        // undo weighs it again as it brings it back.
        foreach (var trunk in elements.Where(element => element.IsATrunkElement() && !element.isGettingRemoved))
            KinematicHelpers.UpdateMass(trunk, true);
        if (Constants.LogLegNot90Degress)
            elements.ForEach(element => element.LogIfLegNotOk());
        if (maybeBuilding)
            InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    private static void UpdateYPosition(List<GeneratedElement> imported)
    {
        var elements = imported.FindAll(element => element.GameObject1.Exists());
        if (!ExtremityComputer.ComputeLowestY(elements, false, out var lowest))
            return;
        foreach (var element in elements)
            element.RealCenterWorldPosition -= Vector3.Up * lowest;
        // Parents first: placing a parent carries its children along.
        foreach (var element in DataLoadInstantiator.ParentsFirst(elements))
            GEPositionHelpers.ResetPositionsFromRealCenterWorldPosition(element);
    }
}
