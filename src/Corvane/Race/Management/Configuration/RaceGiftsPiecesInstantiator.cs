using System.Diagnostics.CodeAnalysis;

namespace Corvane.Race.Management.Configuration;

/// <summary>
/// Three collectable pieces of a shipped character, spinning and bobbing above random points of the racing line.
/// Placed after the track analysis while the gift pieces are switched on, and always cleared with the race.
/// </summary>
public sealed class RaceGiftsPiecesInstantiator
{
    public static RaceGiftsPiecesInstantiator Instance => field ??= new();

    /// <summary>Gap between the track and the bottom of a piece.</summary>
    public const float AboveGroundVerticalShiftAmount = 0.3f;

    public const string ContainerName = "GiftPiecesContainer";
    private const string GiftModelName = "H_BoxBoy";
    private const int NbPieces = 3;
    private const float CollectibleSize = 0.5f;
    private const float CollectibleDelay = 0.3f;

    private readonly float rotationDuration = 2;
    private readonly float verticalAmplitude = 0.1f;

    // Puts every piece right on the start line, to look at them without driving.
    private static readonly bool IsTesting_PositionGiftsAtTheVeryBeginning = false;
    private static readonly bool fullLogs = false;

    private SceneObject? _giftPiecesContainerGO;

    public SceneObject? Container => _giftPiecesContainerGO;

    public void InstantiateGiftPiecesOnThePath()
    {
        _giftPiecesContainerGO = new SceneObject(ContainerName);
        CreateGiftPieces(GetUsedTrackPoints());
    }

    public void Clear()
    {
        if (_giftPiecesContainerGO is null)
            return;
        foreach (var child in _giftPiecesContainerGO.Transform.Children.ToList())
        {
            Tween.CancelAll(child.Owner);
            GOPooler.Instance.Recycle(child.Owner, PrefabType.Cube);
        }
        _giftPiecesContainerGO.Destroy();
        _giftPiecesContainerGO = null;
    }

    public List<TrackPoint> GetUsedTrackPoints()
    {
        var trackPoints = RaceManager.Instance.TrackPoints;
        var points = ComputeIndices(trackPoints).Select(index => trackPoints[index]).ToList();
        if (IsTesting_PositionGiftsAtTheVeryBeginning)
            points = [.. points.Select(_ => trackPoints[0])];
        return points;
    }

    /// <summary>Three distinct indexes of the racing line, in the order drawn; none on a line too short for three.</summary>
    public static List<int> ComputeIndices(IReadOnlyList<TrackPoint> trackPoints)
    {
        if (trackPoints.Count <= 2)
        {
            Log.Info("Unexpected too low number of trackPoints");
            return [];
        }
        var indices = new List<int>(NbPieces);
        while (indices.Count < NbPieces)
        {
            var index = Rng.Range(0, trackPoints.Count);
            if (!indices.Contains(index))
                indices.Add(index);
        }
        return indices;
    }

    /// <summary>The first pieces of the gift model, each standing alone.</summary>
    public List<GeneratedElement> GetPiecesToGenerate(int count)
    {
        if (!LoadGiftModelData(out var savedData))
            return [];
        var version = FileVersionManager.GetFileVersion(savedData, GiftModelName, true);
        var records = DataUpdaterBasedOnFileVersion.UpdateDataBasedOnFileVersion(savedData.Ges, version);
        var pieces = (GEDataConvertor.FilterAndConvertToGeneratedElements(records) ?? []).Take(count).ToList();
        foreach (var piece in pieces)
            piece.ParentId = 0;
        return pieces;
    }

    public static bool LoadGiftModelData([NotNullWhen(true)] out SavedData? savedData)
    {
        DataLoader.Instance.LoadSavedDataFromFilePath(GiftModelName, true, out _, out var code, out savedData);
        return code == LoadingReturnedCode.Success && savedData is not null;
    }

    public void CreateGiftPieces(List<TrackPoint> usedTrackPoints)
    {
        var pieces = GetPiecesToGenerate(usedTrackPoints.Count);
        for (var i = 0; i < usedTrackPoints.Count; i++)
        {
            if (i >= pieces.Count)
            {
                Log.Info($"Unexpected out of Range i: {i}");
                return;
            }
            var piece = pieces[i];
            piece.id = MaxElementIdManager.Instance.GetIncreasedMaxCurrentId();
            if (!CreateGiftPiece(piece))
                continue;
            GEPositionHelpers.UpdatePosition(piece, ComputePosition(usedTrackPoints[i], piece));
            AddGiftAnimation(piece.GameObject1);
            if (fullLogs)
                Log.Info($"Gift piece {piece.id} at {piece.GameObject1.Transform.Position}");
        }
    }

    public bool CreateGiftPiece(GeneratedElement element)
    {
        if (
            !DataLoadInstantiator.Instance.InstantiateGeneratedElement(
                element,
                positionFromLocalPosition: false,
                isFake: false,
                isDuplication: false,
                mayNeedCollider: true
            )
        )
        {
            Log.Info("Error during gift piece instantiation");
            return false;
        }
        element.GameObject1.Transform.SetParent(_giftPiecesContainerGO?.Transform);
        ScenesManager.Instance.InGameManagerMB.PlayAfterDelay(() => AddGiftComponent(element), CollectibleDelay);
        return true;
    }

    public static Vector3 ComputePosition(TrackPoint trackPoint, GeneratedElement element) =>
        trackPoint.MiddlePosition
        + Vector3.Up * (ComputeHalfSizeVerticalShift(element) + AboveGroundVerticalShiftAmount);

    public static float ComputeHalfSizeVerticalShift(GeneratedElement element)
    {
        if (ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(element, out var size, out _))
            return size.Y * 0.5f;
        Log.Info($"Unexpected could not compute size of element {element}");
        return 1;
    }

    /// <summary>A full turn about the world's up axis, over and over, while the piece bobs up and down.</summary>
    public void AddGiftAnimation(SceneObject piece)
    {
        Tween.Turn(piece, Vector3.Up, 360, rotationDuration, aboutOwnAxis: false).WithEase(Ease.InOutBack).Loop();
        var top = piece.Transform.Position + Vector3.Up * verticalAmplitude;
        Tween.Move(piece, top, rotationDuration / 2).WithEase(Ease.InOutSine).PingPong();
    }

    public static void AddGiftComponent(GeneratedElement element)
    {
        if (element.IsRemoved)
            return;
        new CollectibleComponentAdder().AddCollectibleComponents(CollectibleSize, element);
    }
}
