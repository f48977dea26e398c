namespace Corvane.Characters.Control;

/// <summary>Remembers which model is the player's character, and which one was before it.</summary>
public sealed class CurrentCharacterManager
{
    private const float DefaultSeatedEyeHeight = 1.55f;

    public static CurrentCharacterManager Instance => field ??= new();

    public GeneratedElement? CurrentCharacterMainElement { get; set; }
    public GeneratedElement? PreviousCharacterMainElement { get; set; }

    /// <summary>
    /// The character that the loaded file named as the player, while nobody is the player: a load takes control of it
    /// only in the select tool, and the dominos game never does. Without it a save there left the world without its
    /// player.
    /// </summary>
    private GeneratedElement? waitingPlayer;

    public static bool IsSelectedElementNotNull() => CharacterMovementsMB.IsSelectedElementNotNull();

    public void SetCurrentCharacter(GeneratedElement? topElement)
    {
        if (Constants.SetCurrentCharacterLogs)
            Log.Info(topElement is null ? "SetCurrentCharacter to null" : $"SetCurrentCharacter {topElement.Id}");
        PreviousCharacterMainElement = CurrentCharacterMainElement ?? PreviousCharacterMainElement;
        CurrentCharacterMainElement = topElement;
        if (topElement is not null)
            waitingPlayer = null;
        if (topElement is not null)
            ComputeCurrentCharacterModelSizes();
        // A building's panel tells what the building is to the character: it goes when the character does.
        else if (ScenesManager.Instance.InGameManagerMB is { } game && game.InteractionsManagerMB.Exists())
            game.InteractionsManagerMB.HideLocationNameAndActions();
    }

    public void ResetCurrentCharacter()
    {
        if (Constants.SetCurrentCharacterLogs)
            Log.Info("ResetCurrentCharacter");
        SetCurrentCharacter(null);
    }

    /// <summary>A character taken out of the scene is the player's no longer, so that nothing asks for its item after it.</summary>
    public void ResetIfCurrent(GeneratedElement topElement)
    {
        if (CurrentCharacterMainElement?.Id == topElement.Id)
            ResetCurrentCharacter();
    }

    public void Reset()
    {
        ResetCurrentCharacter();
        PreviousCharacterMainElement = null;
    }

    public void RestoreCharacterFromPreviousCharacter()
    {
        CharacterMovementsMB.InitializeCharacter(PreviousCharacterMainElement?.Id ?? -1);
        if (!IsSelectedElementNotNull())
            CharacterMovementsMB.InitSelectedElement();
    }

    public bool IsCurrentlyACharacterBasedOnMainElement() => CurrentCharacterMainElement is not null;

    /// <summary>Whether the player is walking a model by hand right now.</summary>
    public bool IsCurrentlyACharacter() => CharacterMovementsMB.IsCharacterControllerActive();

    public bool IsACharacterBasedOnAllCheck() =>
        IsCurrentlyACharacterBasedOnMainElement() || IsCurrentlyACharacter() || IsSelectedElementNotNull();

    public bool IsCurrentCharacter(GeneratedElement? topElement) =>
        CurrentCharacterMainElement is not null && topElement?.Id == GetCurrentMainCharacterId();

    public int GetCurrentMainCharacterId() =>
        VehicleManager.Instance.IsInVehicle
            ? VehicleManager.Instance.CharacterTopElementId
            : CurrentCharacterMainElement?.Id ?? -1;

    /// <summary>
    /// The character's item, also one that waits to be registered while the walkers are set off: a character that
    /// came meanwhile is the player already.
    /// </summary>
    public Item? GetCurrentItem() =>
        GetCurrentMainCharacterId() is var id
        && (ItemsManager.Instance.ExistItem(id) || ItemsManager.Instance.ExistTmpListItem(id))
            ? ItemsManager.Instance.GetItem(id)
            : null;

    public Vector3 GetPlayerPosition() => CurrentCharacterMainElement?.GO1Position() ?? Vector3.Zero;

    /// <summary>Notes the player that a loaded file named, if the load left nobody the player.</summary>
    public void NoteLoadedPlayer(int topElementId) =>
        waitingPlayer = ItemsManager.Instance.GetCurrentCharacterItem() is null
            ? GeneratedElementsManager.Instance.GetElementWithoutError(topElementId)
            : null;

    /// <summary>
    /// While the player rides, the model under control is the mount, and the rider is saved in its place: opened
    /// again, the rider sits down on its saddle and rides on, where the mount would be walked and the rider left on it.
    /// </summary>
    public int GetSavedCharacterOriginalId() =>
        ItemsManager.Instance.GetCurrentCharacterItem() switch
        {
            null => IsStillInTheWorld(waitingPlayer) ? waitingPlayer!.Id : -1,
            _ => SeatsManager.Instance.GetRiderOf(GetCurrentMainCharacterId())?.Id ?? GetCurrentMainCharacterId(),
        };

    private static bool IsStillInTheWorld(GeneratedElement? element) =>
        element is { isRemoved: false }
        && GeneratedElementsManager.Instance.GetElementWithoutError(element.Id) == element;

    /// <summary>The player's id among the compacted ids of the file being written, or -1.</summary>
    public int GetSavedCharacterTopElementId()
    {
        var id = GetSavedCharacterOriginalId();
        // A character that the file leaves out, such as one that is being deleted, is no player in it.
        return
            GeneratedElementsManager.Instance.ExistElement(id)
            && ElementsIdsCompressor.Instance.GetCorrespondingId(id, out var savedId)
            ? savedId
            : -1;
    }

    public void ComputeCurrentCharacterModelSizes()
    {
        if (ItemsManager.Instance.GetCurrentCharacterItem() is not { } item)
        {
            Log.Error("Unexpected null currentCharacterItem");
            return;
        }
        // A seated pose must not replace the standing size.
        if (item.Seater.IsSeating || item.Seater.WillBeSeating)
            return;
        if (
            item.TopElement() is { } top
            && ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(top, out var size, out _)
        )
        {
            item.ModelSizeWhenStandingUp = size;
            item.EyePositionComputer.ComputeEyeYPositionWhenSeating();
            return;
        }
        item.ModelSizeWhenStandingUp = Constants.DefaultCharacter3DSize;
        item.ModelEyeYPositionWhenSeating = DefaultSeatedEyeHeight;
    }
}
