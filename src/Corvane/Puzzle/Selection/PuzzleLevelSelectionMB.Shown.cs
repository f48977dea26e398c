using System.Globalization;

namespace Corvane.Puzzle.Selection;

// The chosen model on its pedestal with what is said of it, and the turning model of the chosen cell.
public sealed partial class PuzzleLevelSelectionMB
{
    private const float TurnDuration = 4;
    private const float ShownModelDistanceCoeff = 1.5f;
    private const float TallWindowDistanceCoeff = 1.6f;

    // How high above the ground the view stays, and by how much it turns to look down on the model to stay there.
    private const float LowestView = 0.1f;
    private const float TiltStep = 5;
    private const int MostTilts = 12;

    public void UpdateUI(bool forceUpdate)
    {
        Data.ResetShouldPreparePuzzle();
        Display3DModel(forceUpdate, false);
        UpdateButtonsAndText();
    }

    public void Display3DModel(bool forceUpdate, bool forceReload)
    {
        var isLoaded = LoadModel(forceReload);
        if (isLoaded)
        {
            PedestalBuilder.Instance.BuildPedestal(GamesManager.Instance.IsConstructionPuzzleGame);
            // After the load's own steps, which are queued.
            ExecutorMB.Instance.EnqueueAction(FrameShownModel);
        }
        InGameUIHandler.Instance.UnClearScreen();
        // A model just loaded has no elements to cut until its load ends, which then tells about it itself.
        if (forceUpdate && !forceReload && !isLoaded)
            UpdateModelInfoBasedOnDifficulty();
    }

    /// <summary>False when the model to show is already shown.</summary>
    public bool LoadModel(bool forceReload)
    {
        GetModelToUse(out var name, out var isIncluded);
        if (!forceReload && name == _currentModel)
            return false;
        if (!PuzzleStarter.Exists(name, isIncluded))
        {
            _currentModel = name;
            Log.Error($"Could not show the model {name}: there is no such model");
            return false;
        }
        PuzzleStarter.LoadCameraAndScene(name, isIncluded);
        // The load has cleared the scene, and the shown model with it.
        _currentModel = name;
        MaxElementIdManager.Instance.RecomputeCurrentMaxId();
        Data.PuzzleFirstGuideElementId = MaxElementIdManager.Instance.GetMaxId() + 1;
        try
        {
            PuzzleStarter.ImportModelOrDiscard(name, isIncluded, true);
        }
        catch (InvalidOperationException exception)
        {
            // The screen goes on without a model to show: its cells and choices still work.
            Log.Error($"Could not show the model {name}. {exception.Message}");
            return false;
        }
        PuzzleGamePlayManager.Instance.LoadBackgroundColor();
        return true;
    }

    public void GetModelToUse(out string name, out bool isIncluded)
    {
        if (PuzzleGamePlayManager.Instance.IsLoadingFromManualOpening)
        {
            var game = GamesManager.Instance.Game;
            (name, isIncluded) = (game.ModelName, game.IsIncludedModel);
            return;
        }
        (name, isIncluded) = (Levels.GetCurrentModelName(), !Constants.LoadFromLocalFile);
    }

    /// <summary>
    /// The shipped models keep the view they were made in, which the load applies last; the camera then circles the
    /// shown model from in front of it.
    /// </summary>
    public void FrameShownModel()
    {
        if (_currentModel is null || PuzzleManager.Instance.IsPlaying)
            return;
        new OnModelViewCenterer().CenterViewOnModel();
        // Further back than in the workshop, so that the whole model stands clear of the cards round it.
        var target = TargetManager.Instance.GetTargetPosition();
        var camera = CameraHelper.Instance;
        camera.SetCameraContainerPosition(
            target + (camera.GetMainCameraWorldPosition() - target) * ShownModelDistanceCoeff
        );
        if (Camera.Main is { Aspect: < 1 } eye)
            StandBesideTheCells(eye, target);
    }

    // A tall window has the cells at the left of the model, the choices above it and the card, or the palettes over
    // it, under it: the model steps back a little and aside, to the middle of the room that they leave at the right,
    // and farther back when it would not fit in that room. For a low model, as the puffer fish, that place can be
    // under the ground, where the stand shows edge-on: the view then looks down on it a little more, until it stands
    // as far above the ground as the player's own turns keep it.
    private void StandBesideTheCells(Camera eye, Vector3 target)
    {
        var camera = CameraHelper.Instance;
        for (var tilt = 0; ; tilt++)
        {
            var start = camera.GetMainCameraWorldPosition();
            var place = BesideTheCells(eye, target);
            if (!SpecificPedestalBuilder.IsCameraUnderGround(place, LowestView) || tilt == MostTilts)
            {
                camera.SetCameraContainerPosition(place);
                return;
            }
            camera.SetCameraContainerPosition(start);
            var turn = camera.GetMainCameraContainerAngle();
            camera.RotateAroundCameraContainer(target, camera.GetMainCameraTransform().Right, TiltStep);
            camera.ResetCameraContainerAngleAsBefore(turn);
        }
    }

    // Where the camera stands to show the model in the room beside the cells, from the way that it looks now.
    private Vector3 BesideTheCells(Camera eye, Vector3 target)
    {
        var view = eye.PixelRect;
        var left = ModelsScrollRect.Rect.Parent!.ScreenRect.Max.X;
        var bottom = ModelInfoRect.ScreenRect.Max.Y;
        if (PaletteButtonsGO.IsActiveInHierarchy && PaletteButtonsGO.Get<UiRect>() is { } palettes)
            bottom = Math.Max(bottom, palettes.ScreenRect.Max.Y);
        var top = Math.Max(bottom, ChoicesRect.ScreenRect.Min.Y);
        return InRoom(
            eye,
            target,
            TallWindowDistanceCoeff,
            new Rect(left, bottom, view.X + view.Width - left, top - bottom),
            isTurning: false
        );
    }

    /// <summary>
    /// A tall window has the end panel at its bottom, over the middle of the view where the model was made to stand:
    /// the finished model steps back and up, into the room above the panel, as the view goes on turning round it.
    /// </summary>
    public void FrameFinishedModelAboveTheEndPanel()
    {
        if (Camera.Main is not { Aspect: < 1 } eye || !GameOverPuzzlePanelGO.IsActiveInHierarchy)
            return;
        if (GameOverCardRect is not { } card)
            return;
        // Below the row of the buttons at the top of the window, which the model's head would pass under.
        var view = eye.PixelRect;
        var bottom = card.ScreenRect.Max.Y;
        var top = view.Y + view.Height - GameScreen.UnderTopRow * UiCanvas.ScaleFactor;
        var room = new Rect(view.X, bottom, view.Width, Math.Max(0, top - bottom));
        var target = TargetManager.Instance.GetTargetPosition();
        CameraHelper.Instance.SetCameraContainerPosition(InRoom(eye, target, 1, room, isTurning: true));
    }

    // Where the camera stands, from the way that it looks now, to show the whole model in the middle of a part of the
    // view, first stepping back from the target by the given share. A model that the view turns round is framed by
    // the widest that its box shows from any side, its diagonal, so that it stays in the room all the way round.
    private static Vector3 InRoom(Camera eye, Vector3 target, float distanceCoeff, Rect part, bool isTurning)
    {
        var camera = CameraHelper.Instance;
        var away = (camera.GetMainCameraWorldPosition() - target) * distanceCoeff;
        var view = eye.PixelRect;
        var room = new Vector2((part.Width - 2 * Theme.Gap) / view.Width, (part.Height - 2 * Theme.Gap) / view.Height);
        var centre = new Vector2(
            Scalar.Clamp01((part.Center.X - view.X) / view.Width),
            Scalar.Clamp01((part.Center.Y - view.Y) / view.Height)
        );
        // Where the model's box is seen from straight back, which the turn of the view may put off its middle.
        var seen = new Vector2(0.5f);
        if (ElementCubicSizeComputer.ComputeModelCubicSizeAndMiddlePosition(false, out var size, out var middle))
        {
            if (isTurning)
            {
                var across = MathF.Sqrt(size.X * size.X + size.Z * size.Z);
                size = new Vector3(across, size.Y, across);
            }
            // What the box spans of the view shrinks about as the distance grows; the second pass mends the
            // perspective of its nearer side.
            for (var pass = 0; pass < 2; pass++)
            {
                camera.SetCameraContainerPosition(target + away);
                var (low, high) = BoxInView(eye, middle, size);
                seen = (low + high) / 2;
                var farther = Math.Max((high.X - low.X) / room.X, (high.Y - low.Y) / room.Y);
                if (room.X <= 0 || room.Y <= 0 || farther <= 1)
                    break;
                away *= farther;
            }
        }
        var position = target + away;
        var halfHeight = eye.HalfHeightAt((target - position).Length());
        var turn = camera.GetMainCameraAngle();
        var aside = turn * Vector3.Right * (2 * (centre.X - seen.X) * halfHeight * eye.Aspect);
        var up = turn * Vector3.Up * (2 * (centre.Y - seen.Y) * halfHeight);
        return position - aside - up;
    }

    /// <summary>The lowest and highest points of the view, as shares of its width and height, that a box reaches.</summary>
    private static (Vector2 Low, Vector2 High) BoxInView(Camera eye, Vector3 middle, Vector3 size)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point =
                middle + size * (new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) - new Vector3(0.5f));
            var seen = eye.WorldToViewportPoint(point);
            (low, high) = (Vector2.Min(low, new(seen.X, seen.Y)), Vector2.Max(high, new(seen.X, seen.Y)));
        }
        return (low, high);
    }

    /// <summary>A shipped model's name is written again in the new language; a creation the player opened keeps its own.</summary>
    public void RetranslateModelName()
    {
        if (
            !PuzzleGamePlayManager.Instance.IsLoadingFromManualOpening
            && _currentModel is { } model
            && ModelTitles.OfShipped(model) is { } name
        )
            ModelNameText.Text = name;
    }

    public void SetModelInfo(string modelName)
    {
        ModelNameText.Text = modelName;
        if (GamesManager.Instance.IsPuzzleStyleGame)
            UpdateModelInfoBasedOnDifficulty();
    }

    public void UpdateModelInfoBasedOnDifficulty()
    {
        if (!GamesManager.Instance.Game.IsSavedDataDefined)
            return;
        var best = GetBestTime(out var seconds);
        UpdateColors();
        ColorPickersManager.Instance.HsvColorPicker.SetColorVariatorTypeAsFixedColor();
        // The stars of the record are counted on the pieces of the level, as its end counted them.
        var pieces = NbPiecesToPlay();
        DisplayNbPieces(pieces);
        BestTimeModelSelectionText.Text = best;
        BestTimeText.Text = best;
        ColorStars(Data.ComputeNbStars(seconds, pieces), PuzzleSelectionStarImages);
        UpdateButtonsAndText();
    }

    /// <summary>"--:--:--" and -1 seconds when the level has no record.</summary>
    public static string GetBestTime(out float seconds)
    {
        seconds = GamesManager.Instance.Game.GetBestTimes().FirstOrDefault() is { } record ? record.BestTime : -1;
        return TextHelpers.FormatTime(seconds, TimeFormat.RaceMinSecCenti);
    }

    public void UpdateColors()
    {
        PuzzleColorsFuzer.FilterColors();
        Data.ComputeGroupedElements();
        Data.StoreNewColors2();
    }

    /// <summary>The pieces that a level of the shown model has: in the colour game those inside others go with them.</summary>
    public static int NbPiecesToPlay() =>
        Data.NbGroupsOrElements - (GamesManager.Instance.IsColorGame ? ColorGameHiddenPieces.CountHiddenGroups() : 0);

    public void DisplayNbPieces(int count) => NbPiecesText.Text = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>Back from a level: the level's model is loaded again.</summary>
    public void Reset()
    {
        _currentModel = null;
        Data.SetOpenToPrepareModel();
        Data.ResetShouldPreparePuzzle();
        Display3DModel(false, false);
    }

    public void ResetCurrentModel() => _currentModel = null;

    /// <summary>Counted from 0.</summary>
    public void StoreModelGO(int index, SceneObject model)
    {
        PuzzleSelectionModels[index] = model;
        _puzzleSelectionModelsInitialRotation[index] = model.Transform.Rotation;
    }

    /// <summary>Only the model of the chosen cell turns; the others face the front.</summary>
    public void Rotation360DegreesAroundSelectedModel(int selected)
    {
        for (var index = 0; index < NbCells; index++)
        {
            if (index >= PuzzleSelectionCamerasContainers.Length)
            {
                Log.Error($"Out of range. i: {index} max: {PuzzleSelectionCamerasContainers.Length}");
                return;
            }
            if (PuzzleSelectionModels.ElementAtOrDefault(index) is not { } model || !model.Exists())
                return;
            if (index + 1 == selected)
                Rotate360Degree(model);
            else
            {
                Tween.CancelAll(model);
                model.Transform.Rotation = Quaternion.Identity;
            }
        }
    }

    /// <summary>A turn about the world's up axis every four seconds, for as long as it is not stopped.</summary>
    public static void Rotate360Degree(SceneObject model)
    {
        Tween.CancelAll(model);
        Tween.Turn(model, Vector3.Up, 360, TurnDuration, aboutOwnAxis: false).WithEase(Ease.Linear).Loop();
    }

    /// <summary>Counted from 1.</summary>
    public void InitModelAngle(int index)
    {
        if (PuzzleSelectionModels.ElementAtOrDefault(index - 1) is not { } model || !model.Exists())
            return;
        model.Transform.Rotation = _puzzleSelectionModelsInitialRotation[index - 1];
        Rotate360Degree(model);
    }

    public void ResetModelsList()
    {
        if (PuzzleSelectionModels.Length == 0)
            ResetSlots();
        for (var index = 0; index < PuzzleSelectionModels.Length; index++)
        {
            if (PuzzleSelectionModels[index] is not { } model)
                continue;
            if (model.Exists())
            {
                Tween.CancelAll(model);
                if (model.Name == Constants.PuzzleModelParentName)
                    GOPooler.Instance.Recycle(model, PrefabType.Undefined);
                else
                    Log.Error($"Unexpected name: {model.Name}");
            }
            PuzzleSelectionModels[index] = null;
        }
    }

    public void ClearPuzzleModelsContainers() => ResetModelsList();

    /// <summary>Empties the slots of models that have already gone back to the pool.</summary>
    public void ForgetModels()
    {
        foreach (var model in PuzzleSelectionModels.OfType<SceneObject>().Where(model => model.Exists()))
            Tween.CancelAll(model);
        Array.Fill(PuzzleSelectionModels, null);
    }

    public void ResetGame()
    {
        PuzzleManager.Instance.LevelSelectionScene.ResetModelsList();
        PuzzleGamePlayManager.Instance.ResetGame();
    }
}
