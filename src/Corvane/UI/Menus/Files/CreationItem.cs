/*
 * Shows one file or gift offer as a grid button and carries out what a click on it means. Create
 * builds the button with its placeholder icon, and Init binds it to an item, possibly again later,
 * since SimpleObjectPool reuses buttons. Init loads no picture: ShowPictureIfDue does so when
 * called, and the placeholder stands in until then. A click is judged first by the state of the
 * screens (help playing, race setup), then by the item's CreationFileType. OpenFile and OpenModel
 * touch no button; they load a file by name and report success.
 */
namespace Corvane.UI.Menus.Files;

/// <summary>One button of a file grid.</summary>
public sealed class CreationItem : MenuBehaviour
{
    public static readonly Vector2 Size = new(112, 144);

    // A thumbnail is taken a moment after its creation is saved or given.
    private const float PictureCheckPeriod = 1;

    private UiImage placeholder = null!;
    /// <summary>
    /// Unscaled time before which the picture is not looked at again.
    /// </summary>
    private float nextPictureCheck;

    public UiButton Button { get; private init; } = null!;
    public CreationFileItem Item { get; private set; } = null!;

    public static CreationItem Create(UiComponent parent)
    {
        var button = parent.PictureButton(null, key: "", size: Size.X);
        button.Label!.RichText = false;
        var placeholder = button.Symbol(Icon.CubeOutline, 48).Tinted(Theme.SoftInk).At(Anchor.Top, 0, 32);
        var item = button.Owner.Add(new CreationItem { Button = button, placeholder = placeholder });
        // Attached once per button. The handler reads Item at the time of the click, so Init can
        // bind another file without attaching it again.
        button.OnClick(item.OnModelItemClick);
        return item;
    }

    /// <summary>Makes a file the current creation, and returns whether it could be read.</summary>
    public static bool OpenFile(string filename)
    {
        UserGuideManager.Instance.DeactivateUserGuide();
        // An auto-save name is logged as an error, but the load still goes ahead.
        if (FileNames.IsAutoSave(filename))
            Log.Error("Unexpected Default file name from Open. " + filename);
        OutOfGameActionsManager.Instance.LoadData(
            filename,
            LoadType.LoadFromOpenButton,
            Screens.OpenAsSaveAsScene.FileAccessSceneType,
            out var creation
        );
        if (creation is not null)
            UserGuideManager.Instance.EndOfPreparation(filename);
        else
            UserGuideManager.Instance.EndOfFailedPreparation();
        return creation is not null;
    }

    /// <summary>Makes a file the shape to build with, and returns whether it could be read.</summary>
    public static bool OpenModel(string filename, bool isModel)
    {
        // Comes first because it can fail: on false, no button action, screen change or saved
        // parameter has taken place.
        if (
            !PrefabsManager.Instance.UseModelAsAShape(
                filename,
                isModel,
                saveCurrentModelName: true,
                shouldCreateTransparentElement: true
            )
        )
            return false;
        ShapesButtonsGeneratorMB.PrefabButtonAction(PrefabType.CreatedModel);
        Screens.ShowInGameScene(false);
        PrefabsHelpers.SavePrefabTypeInParams(
            PrefabType.CreatedModel,
            shouldCreateTransparentElement: ToolModeTester.Instance.IsInCreateOrCharacterCreateMode()
        );
        return true;
    }

    public void Init(CreationFileItem currentItem)
    {
        Item = currentItem;
        // Links the item back to its button; SimpleObjectPool.ReturnObject cuts this link.
        Item.ItemButton = Owner;
        Button.Label!.Text = Item.ItemName;
        placeholder.Icon = Item.Filename.Length == 0 ? Icon.Gift : Icon.CubeOutline;
        if (Item.CreationFileType == CreationFileType.GetExtraModel)
            AdvertisementsManager.Instance.AdvertisementsInternetButtonsMB.SetExtraButton(Owner);
        // Takes away the picture of the file that a reused button showed before.
        Show(null);
        // Makes the first check due at once, whatever wait the previous file left behind.
        nextPictureCheck = float.NegativeInfinity;
    }

    /// <summary>Returns whether it was time to look at the picture's file.</summary>
    public bool ShowPictureIfDue()
    {
        // After a look at 10.0 the next is due at 11.0, so a call at 10.5 returns false. Unscaled
        // time keeps this going while game time is stopped.
        if (GameTime.UnscaledNow < nextPictureCheck)
            return false;
        nextPictureCheck = GameTime.UnscaledNow + PictureCheckPeriod;
        Show(Item.Texture);
        return true;
    }

    public void OnModelItemClick()
    {
        if (IsHelpPlaying)
            return;
        // Held in a local, so that the whole click works on the item clicked even if a call below
        // binds this button to another.
        var item = Item;
        AnimationStepsRecorder.Instance.RecordButtonClick(ButtonId.ModelButton);
        Click();
        ToolsUnlockerChecker.Instance.CheckUnlockFromSelectAModel();
        if (Screens.InventoryMB.IsRaceConfiguration)
        {
            RaceManager.Instance.RaceConfigurationMB.OnModelSelected(
                item.Filename,
                item.IsModel,
                item.Texture,
                true,
                false
            );
            Screens.ShowInGameScene(false);
            return;
        }
        // Unlike race setup above, this offer does not end the click: the switch below still runs.
        if (GamesManager.Instance.IsRacingGame)
            InventoryMB.OfferToRace(item.Filename, item.IsModel, item.Texture);

        switch (item.CreationFileType)
        {
            case CreationFileType.InventoryUserCreation or CreationFileType.InventoryModel:
                Screens.InventoryMB.SelectModel(item, useActionOnReclick: true, isSaving: false);
                ReplaceManager.Instance.ReplaceIfShouldReplace(item);
                break;
            case CreationFileType.GetDailyModel:
                Screens.MainMenuScene.DailyRewardClaimed();
                break;
            default:
                RewardModelManager.Instance.DisplayMessageToUserToGetAModel();
                break;
        }
    }

    private void Show(Texture? picture)
    {
        Button.Symbol.Texture = picture;
        Button.Symbol.Visible = picture is not null;
        placeholder.Visible = picture is null;
    }
}
