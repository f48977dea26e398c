/*
 * Places the chosen model in the creation, with Instantiate as the entry point. It reserves an id
 * for a box, imports the model's elements, and lets Assemble measure them, gather the parentless
 * ones under that box and pass the top element to Complete. During a replacement no box is made
 * and the first parentless element is the result. A null from Assemble makes Instantiate remove
 * whatever was imported. The static properties of the class, such as ParentId, Size and
 * LastFirstParentElementId, are written on the way and describe the last placement afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Catalogue.Shapes.Models;

public sealed partial class CreateModelPrefab
{
    /// <summary>Brings the model's elements into the creation under one top element, whose pose object is the result.</summary>
    public override bool Instantiate(
        bool mayNeedCollider,
        int layerId,
        bool maybeBuilding,
        [NotNullWhen(true)] out SceneObject? instantiatedGO
    )
    {
        instantiatedGO = null;
        // Without a chosen model the current shape falls back to the default one, so the next
        // placement does not run into the same error.
        if (!IsDefined())
        {
            Log.Error($"Error during Instantiate Model. Unexpected empty modelName. {ModelName} case3");
            PrefabsHelpers.InitToDefaultPrefab();
            return false;
        }
        ParentChildAccess.Instance.SetApplyToChildren();
        var boxId = MaxElementIdManager.Instance.GetIncreasedMaxCurrentId();
        // This check comes before the import, so a clash of ids leaves no elements to clean up.
        if (FindActive(boxId) is not null)
        {
            Log.Error($"Error during Instantiate of CreateModelPrefab. Element {boxId} already exist");
            return false;
        }
        // The box is made after the model's elements, and ids that copy previews give back meanwhile lie below it.
        MaxElementIdManager.Instance.SetOtherMaxId(boxId);
        var code = DataLoader.Instance.GenerateImportedElements(
            ModelName,
            IsModel,
            out var creation,
            out var imported,
            mayNeedCollider,
            maybeBuilding
        );
        if (code != LoadingReturnedCode.Success)
        {
            Log.Error($"Instantiation Error. loadingReturnedCode: {code}");
            return false;
        }

        // The finally block also runs when Assemble throws: the result is still null then, so the
        // imported elements are removed before the exception travels on.
        try
        {
            instantiatedGO = Assemble(creation, imported, boxId, mayNeedCollider, layerId)?.GameObject1;
        }
        finally
        {
            if (instantiatedGO is null)
                Discard(imported, boxId);
        }
        return instantiatedGO is not null;
    }

    /// <summary>Makes one model of the imported elements and answers its top element, or null on failure.</summary>
    private static GeneratedElement? Assemble(
        SavedData creation,
        List<GeneratedElement> imported,
        int boxId,
        bool mayNeedCollider,
        int layerId
    )
    {
        // Only a lasting replacement takes over the category of what it replaces; a temporary one,
        // like a plain placement, uses the model's own.
        CategoryToSet =
            ReplaceManager.IsReplacing && !ReplaceManager.IsTemporary
                ? ReplaceManager.Instance.ReplacedCategory
                : creation.CreationCategory;
        if (imported.Count == 0)
        {
            MessagesManager.Instance.DisplayNoElementMessage();
            return Fail("Warning: No imported elements");
        }
        // A parent id of 0 marks an element that hangs under nothing. If 5 and 7 have parent 0 and
        // 6 has parent 5, the trunks are 5 and 7, and 6 follows 5 wherever it goes.
        var trunks = imported.FindAll(element => element.ParentId == 0);
        if (trunks is not [var firstTrunk, ..])
            return Fail("No element found");
        if (!firstTrunk.GameObject1.Exists())
            return Fail("instantiatedGO is null");
        // Measured in world space over all trunks together, because the box made below has to fit
        // the whole model and takes this size and middle.
        if (!ElementCubicSizeComputer.ComputeModelCubicSize(trunks, useLocalSpace: false, out var size, out var middle))
            return Fail("Instantiate issue: ComputeModelCubicSize failed");

        LastTrunkElementPosition = firstTrunk.GameObject1.Transform.Position;
        Size = size;
        DataSaver.Instance.SomethingHasChanged();
        // A replacement ends here with the bare first trunk, so nothing in Complete runs for it:
        // no model name, item, category or colours are set.
        if (ReplaceManager.IsReplacing)
        {
            LastFirstParentElementId = firstTrunk.Id;
            CustomEventSender.Instance.SendSubPartReplaced();
            return firstTrunk;
        }

        ParentId = ChooseParentId();
        if (
            !ObjectGenerator.Instance.CreateTransparentBoxParentElement(
                ParentId,
                boxId,
                size,
                middle,
                mayNeedCollider,
                out var createdId
            )
        )
            return Fail("Parent not created. Remove imported elements");
        // The top element may be a trunk instead of the box, so it is looked up again by the id
        // that comes back.
        LastFirstParentElementId = GatherUnderBox(trunks, createdId);
        if (FindActive(LastFirstParentElementId) is not { } top)
            return Fail($"Unexpected parent element not found. LastFirstParentElementId: {LastFirstParentElementId}");

        Complete(top, creation, layerId);
        return top;
    }

    /// <summary>
    /// A track conversion decides the parent by itself. Otherwise the parent picked for the new
    /// element is used, and 0 puts the model at the top level.
    /// </summary>
    private static int ChooseParentId()
    {
        if (TrackVisualsConverter.IsConverting)
            return TrackVisualsConverter.Instance.GetParentId();
        var chosenId = InstantiationPositionGetter.Instance.ParentId;
        if (chosenId == 0 || CreateLineExecutor.ShouldBeTrunkElement(PrefabType.CreatedModel))
            return 0;
        // The picked parent may have been removed since. It is then forgotten, so that later
        // placements do not ask for it again, and the model goes to the top level.
        if (FindActive(chosenId) is not null)
            return chosenId;
        Log.Error($"Parent does not exist: {chosenId}");
        InstantiationPositionGetter.Instance.ReinitParentId();
        return 0;
    }

    /// <summary>Answers the id of the model's top element: the box, unless everything in the model walks about by itself.</summary>
    private static int GatherUnderBox(List<GeneratedElement> trunks, int boxId)
    {
        // The id is returned even though the box is missing; the caller's own lookup then fails
        // and reports it.
        if (FindActive(boxId) is not { } box)
            return boxId;
        // The batch stays open until the method returns, so removing an empty box falls inside it
        // too.
        using var batch = ElementBatch.Begin();
        foreach (var trunk in trunks)
        {
            // Self-moving trunks stay outside the box. A missing trunk is only logged, so the
            // others are still gathered.
            if (FindActive(trunk.Id) is null)
                Log.Error($"Unexpected id does not exist: {trunk.Id}");
            else if (!ItemsManager.Instance.IsAutoNav(trunk))
                trunk.ParentGroup.UpdateParentElement(boxId);
        }
        // One gathered trunk is enough to keep the box. If trunks 5 and 7 both move by themselves,
        // the box is empty, gets removed, and 5 becomes the top element.
        if (box.HasChildren())
            return boxId;
        GeneratedElementsManager.Instance.ReallyRemoveElement([box]);
        return trunks[0].Id;
    }

    /// <summary>
    /// The order matters: the model flag and name are set before the import event and the item
    /// creation, and the category before the item, so both see a finished top element.
    /// </summary>
    private static void Complete(GeneratedElement top, SavedData creation, int layerId)
    {
        var isOnElementsLayer = layerId == Constants.GeneratedElementLayerId;
        top.IsModel = true;
        top.ModelName = ModelName;
        if (isOnElementsLayer && !IsPlacedByTheGame())
            CustomEventSender.Instance.SendModelImported();
        if (!TrackVisualsConverter.IsConverting && !CheckpointsHelpers.IsConvertingModel)
            top.CategoryType = CategoryToSet;
        GeneratedElementsManager.Instance.ExecuteOnSelfAndAllSubElements(top.Id, element => element.UpdateShadows());
        // Both skip flags are static and stay on until their reset methods are called.
        if (isOnElementsLayer && !skipAddItem)
            ItemsManager.Instance.CreateAndAddItem(creation, top, skipSaveItem);
        HandleColors(top);
        KinematicHelpers.UpdateMass(top);

        if (CreateModeTransparentElementManager.Instance.IsReallyCreatingFromButton)
            EndOfCreationBuildingManager.HandleBuildingModelJustCreated(top);
        if (!CreateModeTransparentElementManager.Instance.IsCreatingTransparentElement && !GunGenerator.IsCreatingGun)
            ToolsUnlockerChecker.Instance.CheckUnlockFromCreateAModel();
    }

    /// <summary>
    /// Any of these states means that the placement is not the player's own, which holds back the
    /// model-imported event.
    /// </summary>
    private static bool IsPlacedByTheGame() =>
        GamesManager.Instance.Game.IsIntro
        || ToolsUnlocker.IsStartingIntro
        || GunGenerator.IsCreatingGun
        || ShooterTutorialManager.Instance.IsPlayingGame
        || ShootersManager.Instance.IsOn
        || StepsManager.Instance.IsStepLoading
        || QuestsManager.Instance.IsQuestLoading
        || RandomInstantiator.IsInstantiatingRandomly;

    /// <summary>
    /// Original colours are stored first and in every case, since the recolouring below would
    /// otherwise be recorded as the original.
    /// </summary>
    private static void HandleColors(GeneratedElement top)
    {
        GeneratedElementsManager.Instance.ExecuteOnSelfAndAllSubElements(
            top.Id,
            element => element.StoreOriginalColor0()
        );
        if (PuzzleDataManager.Instance.IsInCreativeMode || !ShouldUseRandomColor())
            return;
        // A defined palette wins in puzzle-style games. Elsewhere a negative palette index leads
        // to the trunk or secondary colour update, and 0 or more recolours the whole model.
        if (GamesManager.Instance.IsPuzzleStyleGame && ColorPalettesManager.Instance.IsPaletteDefined())
            ColorPalettesManager.Instance.ReplaceAllColors(top);
        else if (ColorPickersManager.Instance.ColorPanelMB2.PalletIndex < 0)
            ColorHelpersOnElement.UpdateTrunkColorOrSecondaryColor(top);
        else
            ModelColorer.ReplaceAllColors(top);
    }

    /// <summary>
    /// A forced value beats everything, so forcing false keeps the colours even while a new world
    /// is generated. Unforced, transparent previews ignore the random colour setting.
    /// </summary>
    private static bool ShouldUseRandomColor()
    {
        if (ForceRandomColor)
            return UseRandomColorValue;
        return NewWorldItemsGeneratorMB.IsGeneratingNewWorld
            || (
                !CreateModeTransparentElementManager.Instance.IsCreatingTransparentElement
                && ParameterSetter.IsRandomColor()
            );
    }

    /// <summary>A model that could not be placed leaves nothing behind.</summary>
    private static void Discard(List<GeneratedElement> imported, int boxId)
    {
        // The box id comes first although the box may not exist yet; each id is looked up again,
        // so one that is already gone is skipped.
        foreach (var id in imported.Select(element => element.Id).Prepend(boxId))
        {
            if (ItemsManager.Instance.ExistItem(id) || ItemsManager.Instance.ExistTmpListItem(id))
                ItemsManager.Instance.RemoveItemFromList(id);
            if (FindActive(id) is { } element)
                GeneratedElementsManager.Instance.ReallyRemoveElement([element]);
        }
    }

    /// <summary>
    /// Logs and gives null in one expression, which is what sends Instantiate into Discard.
    /// </summary>
    private static GeneratedElement? Fail(string message)
    {
        Log.Error(message);
        return null;
    }
}
