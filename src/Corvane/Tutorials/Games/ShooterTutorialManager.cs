using System.Globalization;

namespace Corvane.Tutorials.Games;

/// <summary>
/// A timed exercise that teaches looking, walking and shooting: a creation stands on the edge of the grid, and arrows,
/// a dragging thumb and a line of text say each moment whether to turn towards it, walk up to it or shoot it away.
/// </summary>
public sealed class ShooterTutorialManager
{
    public const int TutorialDuration = 90;

    // Facing the target means being within this much of it sideways; farther than this, walk up to it.
    private const float FarSquaredDistance = 64;
    private const float MinTargetSize = 1.5f;
    private const float MaxTargetSize = 2;

    // Long enough to read the score over the practice games.
    private const float ScoreShownDuration = 4;

    private static readonly Vector3 StartCameraPosition = new(0, 1.8f, 0);

    private readonly ShooterTutorialPositionGetter shooterTutorialPositionGetter = new();
    private int elementId = -1;
    private GeneratedElement? element;
    private string previousCreationName = "";
    private Vector3 targetedModelPosition;
    private bool wasSent;

    // The score counts on from the rounds before; the round's end speaks only of its own hits.
    private int scoreAtStart;

    public static ShooterTutorialManager Instance => field ??= new();

    public bool IsPlayingGame { get; private set; }
    public int Score { get; private set; }
    public int ElementId => elementId;
    public Vector3 TargetedModelPosition => targetedModelPosition;

    /// <summary>The file that the current target was made from.</summary>
    public string TargetFileName => previousCreationName;
    public InstructionKind LastInstruction { get; private set; }

    /// <summary>The scene's dragging-hint animator, which the introduction also uses.</summary>
    public DragAnimator DragAnimator => SceneParts.Get<DragAnimator>();

    private static ShooterTutoGameMB Timer => SceneParts.Get<ShooterTutoGameMB>();
    private static InGameManagerMB Game => SceneParts.Get<InGameManagerMB>();
    private static MouseAnimator Mouse => MouseAnimator.Instance;

    public enum InstructionKind
    {
        None,
        Turn,
        Walk,
        Shoot,
    }

    public void StartTutorial()
    {
        IsPlayingGame = true;
        // The targets stand out on the edge of a grid twice the usual size.
        GridManager.Instance.UpdateGrid(2 * Constants.SizeCoeff);
        elementId = -1;
        StandAtTheStart();
        var backgrounds = SceneParts.Get<BackgroundSelectionScene>().BackgroundManager;
        backgrounds.SetBackgroundType(BackgroundType.FixedColor);
        backgrounds.Show(null, Constants.TutorialsBackgroundColor, shouldUpdateNow: true);
        InstantiateNewTargetIfNeeded();
        NavigationInfoVisibility.Instance.ShowNavigationSidesInfo(true);
        if (!wasSent)
            CustomEventSender.Instance.Send("ShooterTutorialStarted");
        wasSent = true;
        scoreAtStart = Score;
        UpdateScore();
        // At the end of the time the practice games come back, with the score over them.
        InitEndAction(EndOfTime);
        PrepareTimer(TutorialDuration);
    }

    public void StopTutorial()
    {
        EndTutorial();
        ScenesManager.Instance.ShowTutorialGamesScene();
    }

    public bool StopIfPlaying()
    {
        if (!IsPlayingGame)
            return false;
        StopTutorial();
        return true;
    }

    public void EndTutorial()
    {
        elementId = -1;
        element = null;
        IsPlayingGame = false;
        Timer.StopTimer();
        DragAnimator.Stop();
        GridManager.Instance.UpdateGrid(Constants.SizeCoeff);
        HideArrows();
        Mouse.HideHiders();
        NavigationInfoVisibility.Instance.ShowNavigationSidesInfo(false);
        // The round keeps the help button, so a lesson may be playing over it; it ends before the game is reset.
        AnimationPlayer.Instance.TerminateHelpAnimation();
        GameController.Instance.Reinit();
        Mouse.HideTargetIcon();
        Game.HideTimer();
    }

    /// <summary>
    /// A lesson played over the round has ended: the round goes on with its own tool and walking, as it started, and
    /// not with the lesson's tool and the workshop's buttons and orbiting view that come with it.
    /// </summary>
    public void TakeBackTheRoundsTools()
    {
        if (!IsPlayingGame)
            return;
        ToolModeSelector.Instance.SetDeleteOrCharacterShootMode();
        NavigationSwitcher.Instance.SetCharacterNavigation();
    }

    public void UpdateTutorialInstructions()
    {
        if (IsPlayingGame)
            DisplayInstruction();
    }

    public void InstantiateNewTargetIfNeeded()
    {
        if (!IsPlayingGame)
            return;
        if (elementId != -1)
        {
            if (!IsModelDeleted())
                return;
            CustomEventSender.Instance.Send("ShooterTutorialTargetDone");
            IncreaseScore();
            DragAnimator.Stop();
        }
        InstantiateTargetedModel();
    }

    public void InitScore()
    {
        Score = 0;
        UpdateScore();
    }

    public void IncreaseScore()
    {
        Score++;
        UpdateScore();
    }

    public void DecreaseScore()
    {
        Score--;
        UpdateScore();
    }

    public void UpdateScore()
    {
        if (InGameUIHandler.Instance.GetButtonGO(FieldNames.ScoreText)?.Get<UiText>() is { } text)
            text.Text = $"{Score}";
    }

    public void PrepareTimer(int initialTime)
    {
        Timer.InitRemainingTime(initialTime);
        Timer.StartTimer();
        Game.DisplayTimer();
    }

    public void OnPause() => Timer.StopTimer();

    public void OnResume() => Timer.StartTimer();

    public void InitEndAction(Action action) => Timer.InitEndAction(action);

    public void HideArrows()
    {
        Game.ArrowDirectionTransformRight?.Owner.SetActive(false);
        Game.ArrowDirectionTransformLeft?.Owner.SetActive(false);
    }

    /// <summary>The shoot target stays hidden: the touch hint shows where to shoot.</summary>
    public void ShowShootTargetIcon(bool isVisible) => Game.ShootTargetGo?.SetActive(false);

    public void ShowDirectionArrow(bool isVisible, bool isRight) =>
        (isRight ? Game.ArrowDirectionTransformRight : Game.ArrowDirectionTransformLeft)?.Owner.SetActive(isVisible);

    public static bool IsFar(float sqrDistance) => sqrDistance > FarSquaredDistance;

    public void UpdateDirectionTowardTarget() { }

    /// <summary>Which way to turn, and whether the player must, from the camera's forward and the target.</summary>
    public static (bool MustTurn, bool TurnRight, float Dot, float Cross, float SqrDistance) DetectOrientation(
        Vector3 forward,
        Vector3 camera,
        Vector3 target,
        float crossMin
    )
    {
        var toTarget = target - camera;
        float length = toTarget.Length();
        var direction = length > 0.00001f ? toTarget / length : Vector3.Zero;
        float dot = Vector3.Dot(forward, direction);
        float cross = forward.Z * (target.X - camera.X) - forward.X * (target.Z - camera.Z);
        bool mustTurn = dot <= 0 || MathF.Abs(cross) > crossMin;
        return (mustTurn, cross > 0, dot, cross, toTarget.LengthSquared());
    }

    /// <summary>Whether the point lies in front of the view, between its left and right edges.</summary>
    private static bool IsAheadInSight(Vector3 point)
    {
        var seen = CameraHelper.Instance.MainCameraCamera.WorldToViewportPoint(point);
        return seen.Z > 0 && seen.X is >= 0 and <= 1;
    }

    /// <summary>The length of the turning arrow: longest straight behind, shortest nearly facing.</summary>
    public static float ArrowLength(float dot, float cross, float crossMin, float crossMax, float min, float max)
    {
        float side = MathF.Abs(cross);
        if (dot < 0 || side > crossMax)
            return max;
        if (side < crossMin)
            return min;
        return min + (max - min) * (side - crossMin) / (crossMax - crossMin);
    }

    /// <summary>
    /// In the middle of the grid, with the first view of a creation. The view can only turn sideways while the game runs,
    /// so one left looking up or down, as the automatic build of a guided rebuild leaves it under a model's feet, would
    /// never find the target.
    /// </summary>
    private static void StandAtTheStart()
    {
        var cameras = CameraHelper.Instance;
        var defaults = MainCameraDefaultData.Instance;
        cameras.MainCameraContainerTransform.SetPose(StartCameraPosition, defaults.DefaultCameraContainerOrientation);
        cameras.CheckCameraLocalPosition();
        cameras.SetRotation(defaults.DefaultCameraOrientation);
    }

    private void EndOfTime()
    {
        // The score shows over the practice games at once: the game is reset behind the round, and its bare workshop,
        // seen for the time the score shows, would say nothing of the round that has just ended.
        StopTutorial();
        int hits = Score - scoreAtStart;
        var texts = LocalizationManager.Instance;
        // A round with hits shows on the ticked card; one with none on the hint's card, as a nudge to try again and
        // not a success.
        if (hits > 0)
            PopupManager.Instance.DisplayPopupMessage(
                string.Format(CultureInfo.InvariantCulture, texts.GetLocalizedValue("ShooterTutorialScore"), hits),
                ScoreShownDuration
            );
        else
            PopupManager.Instance.DisplayPopupMessage(
                texts.GetLocalizedValue("ShooterTutorialNoHit"),
                ScoreShownDuration,
                InfoLayout.HintPopup
            );
    }

    private void DisplayInstruction()
    {
        var camera = CameraHelper.Instance.MainCameraTransform;
        var (mustTurn, turnRight, dot, cross, sqrDistance) = DetectOrientation(
            camera.Forward,
            camera.Position,
            targetedModelPosition,
            Game.CrossMin
        );
        // An upright window sees little to each side: a target near and nearly ahead can stand outside it, and the
        // child would be told to shoot at nothing, with the hand pointing off the screen.
        mustTurn |= !IsAheadInSight(targetedModelPosition);
        if (mustTurn)
            RotateTowardTargetInstructions(turnRight, dot, cross);
        else if (IsFar(sqrDistance))
            MoveForwardInstructions();
        else
            ShootingInstructions();
    }

    private void RotateTowardTargetInstructions(bool turnRight, float dot, float cross)
    {
        LastInstruction = InstructionKind.Turn;
        DragAnimator.UpdateDragging(true, true, turnRight, false);
        if (Game.ArrowDirectionTransformRight is { } arrow)
        {
            arrow.Transform.LocalScale = new Vector3(turnRight ? 1 : -1, 1, 1);
            float length = ArrowLength(
                dot,
                cross,
                Game.CrossMin,
                Game.CrossMax,
                Game.RightArrowMinCoeff,
                Game.RightArrowMaxCoeff
            );
            // Longer the more there is to turn, and never so small that a child misses it.
            float grow = 0.5f + 0.5f * length / Game.RightArrowMaxCoeff;
            if (Game.ArrowDirectionTransformRightInner is { } inner)
                inner.Transform.LocalScale = new Vector3(grow, grow, 1);
            arrow.Owner.SetActive(true);
        }
        Game.ArrowDirectionTransformLeft?.Owner.SetActive(false);
        Mouse.ShowHider(true, isRight: false);
        Mouse.ShowHider(false, isRight: true);
        InfoManager.Instance.SetShooterTutoInfo(InfoManager.TutoShootStep.RotateAround);
        Mouse.HideTargetIcon();
    }

    private void MoveForwardInstructions()
    {
        LastInstruction = InstructionKind.Walk;
        Game.ArrowDirectionTransformRight?.Owner.SetActive(false);
        Game.ArrowDirectionTransformLeft?.Owner.SetActive(true);
        Mouse.ShowHider(true, isRight: true);
        Mouse.ShowHider(false, isRight: false);
        DragAnimator.UpdateDragging(false, false, true, true);
        InfoManager.Instance.SetShooterTutoInfo(InfoManager.TutoShootStep.MoveForward);
        Mouse.HideTargetIcon();
    }

    private void ShootingInstructions()
    {
        LastInstruction = InstructionKind.Shoot;
        HideArrows();
        Mouse.HideTargetIcon();
        Mouse.HideHiders();
        if (GeneratedElementsManager.Instance.GetElementWithoutError(elementId) is not { } target)
        {
            // Shot away: its group can go before the deletion's own check comes, and the point is still won.
            InstantiateNewTargetIfNeeded();
            return;
        }
        element = target;
        if (target.IsInvisiblePrefab)
        {
            if (target.GetActiveChildren().FirstOrDefault() is { } child)
                element = child;
            else
                Log.Error($"Unexpected no children of invisible element. {elementId}");
        }
        // The shooter plays with the delete tool, never with navigating by click: the hint shows while it runs.
        DragAnimator.PlayTouch(element.RealCenterWorldPosition, () => IsPlayingGame);
        InfoManager.Instance.SetShooterTutoInfo(InfoManager.TutoShootStep.Shoot);
    }

    private bool IsModelDeleted()
    {
        if (GeneratedElementsManager.Instance.GetElementWithoutError(elementId) is not { } target || target.IsRemoved)
            return true;
        return target.IsInvisiblePrefab && !target.GetActiveChildren().Any(child => child.IsActive);
    }

    private void InstantiateTargetedModel()
    {
        var rotation = Quaternion.FromEuler(new Vector3(0, Rng.Range(0, 360), 0));
        var size = new Vector3(
            Rng.Range(MinTargetSize, MaxTargetSize),
            Rng.Range(MinTargetSize, MaxTargetSize),
            Rng.Range(MinTargetSize, MaxTargetSize)
        );
        var (name, isShipped) = PickTargetFile();
        previousCreationName = name;
        var target = GeneratedItemsSelector.Instance.Instantiate(
            name,
            1,
            setAutomaticOn: false,
            InstantiatedEnum.FixPosition,
            creationSourceIsModel: isShipped,
            instantiationWorldPosition: Vector3.Zero
        );
        if (target is null)
        {
            Log.Error($"Unexpected element does not exist. elementId: {elementId}");
            elementId = -1;
            return;
        }
        elementId = target.Id;
        target.SetWorldAngle(rotation);
        target.GameObject1.Transform.LocalScale = size;
        target.SetKinematic(KinematicType.Fix);
        MakeTouchable(target);
        targetedModelPosition = shooterTutorialPositionGetter.SetNewTargetedModelPosition(target);
        StandTheShapesOnTheirPlace(target, targetedModelPosition);
        ToolModeSelector.Instance.SetDeleteOrCharacterShootMode();
    }

    /// <summary>
    /// Moves the target so that the middle of its shapes stands on its place on the edge, and its lowest shape on the
    /// grid. A model's shapes can stand far from the point it is placed by, and farther once it is made larger: the
    /// arrows and the walking hint would lead the child to an empty place, with the target itself out of sight far
    /// beyond the grid. Made larger about that point, a model also sinks its lower shapes into the grid, and the hand
    /// that says where to shoot pointed at one of them, under the grid, where a shot hits only the grid.
    /// </summary>
    private static void StandTheShapesOnTheirPlace(GeneratedElement target, Vector3 place)
    {
        if (!GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, target.Id))
            return;
        var shapes = parts.Where(part => !part.IsInvisiblePrefab).ToList();
        if (!Vector3Helpers.GetAverageWorldPosition(shapes, out var middle, shouldLogWarning: false))
            return;
        float below = ExtremityComputer.ComputeLowestY(shapes, useLocalSpace: false, out var lowest) ? lowest : 0;
        var shift = new Vector3(middle.X - place.X, below - place.Y, middle.Z - place.Z);
        if (shift.LengthSquared() < 0.0001f)
            return;
        target.GameObject1.Transform.Position -= shift;
        GEPositionHelpers.RecomputeBranchPositionsAndAnglesFromGameObjects(target.Id);
    }

    // A target's shapes may come from the pool with their box switched off, as a guide's passed steps leave theirs:
    // every part of a target must answer a shot.
    private static void MakeTouchable(GeneratedElement target)
    {
        if (GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, target.Id))
            foreach (var part in parts)
                part.UpdateCollider(true, isTrigger: false);
    }

    /// <summary>
    /// Another of the player's creations than the last; the same one again when there is only one, and a model of the
    /// game when the player has none, so that there is always a target. A creation with nothing in it, or that cannot
    /// be read, would stand nothing there to shoot, a whole world would scatter its houses and trees far over the
    /// hills, and a race track, made larger, stood over the grid as a wall higher than the view, with more pieces than
    /// a round has time to shoot: they are passed over, the game's own tracks too.
    /// </summary>
    private (string Name, bool IsShipped) PickTargetFile()
    {
        var creations = CreationFileNamesAccessor
            .GetUserCreationsFileNamesWithoutExtensions()
            .Where(name => !FileNames.IsAutoSave(name))
            .ToList();
        var others = creations.Where(name => name != previousCreationName).ToList();
        var candidates = others.OrderBy(_ => Rng.Value).Concat(creations.Except(others));
        if (candidates.FirstOrDefault(HasSomethingToShoot) is { } creation)
            return (creation, false);
        var models = ModelLoader
            .LoadModelsFromResources()
            .Where(model => IsATarget(model.CreationCategory))
            .Select(model => model.FileName)
            .ToList();
        var shipped = models.Where(name => name != previousCreationName).DefaultIfEmpty(models.FirstOrDefault() ?? "");
        return (Rng.Pick(shipped.ToList()), true);
    }

    private static bool HasSomethingToShoot(string creation) =>
        DataLoader.Instance.FileContainsElements(creation, fromModels: false, out var hasElements)
            == LoadingReturnedCode.Success
        && hasElements
        && IsATarget(DataLoader.Instance.GetCategoryType(creation, fromModels: false));

    private static bool IsATarget(CategoryType category) =>
        category != CategoryType.RaceTracks && !CategoriesDefinition.WorldsCategories.Contains(category);
}
