/*
 * Runs the start of a level as one fixed sequence. PreparePiecesAndGuide marks the guide as done
 * and duplicates it into pieces, then the virtual hooks let a subclass finish the setup before the
 * screen and camera are refreshed. The steps share their state through PuzzleDataManager.
 */
namespace Corvane.Puzzle.Starting;

// The start of a level: the guide stays, a piece is made of each of its elements, and the pieces drop into the box.
public partial class PuzzleStarter
{
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    public void StartPuzzle()
    {
        // Both puzzle-style games start their levels here.
        if (!GamesManager.Instance.IsColorGame)
            GamesChecker.CheckIsConstructionPuzzleGame();
        ColorGameEnder.OnLevelStarted();
        // Comes before AfterInstantiateActions, which in ConstructorPuzzleStarter gives bodies to
        // the pieces made here and drops them.
        PreparePiecesAndGuide();
        AfterInstantiateActions();
        EndOfGamePreparation();
        InitSpecificMode();
        InGameUIHandler.Instance.UnClearScreen();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        InfoManager.Instance.HideInfoMessage();
        PuzzleManager.Instance.StartIsPlaying();
        Data.ComputeSingleOrMultiObjectCentering();
        ColorGameManager.Instance.ColorGameCameraReCenterer.ResetCentering();
        TargetManager.Instance.HideTarget();
    }

    private void PreparePiecesAndGuide()
    {
        Data.RestoreNewColor2();
        if (!Data.InitPuzzleGuideElements() || Data.PuzzleGuideElements is not { } guides)
        {
            Log.Error("Unexpected null PuzzleGuideElements");
            return;
        }
        foreach (var guide in guides)
        {
            guide.SetAsDone();
            guide.UpdateCollider(false, false);
        }
        Data.ComputeHighestAndLowestElements();
        MainCameraDefaultData.Instance.ResetCameraInitCameraOnGridCenter(true);
        Data.SetNbElementsWithoutInvisible();
        Data.CreatePiecesByDuplicatingElements();
        // Runs after all the copies are made, since ConstructorPuzzleStarter hangs a piece under
        // the DuplicatedElement of its parent.
        Data.ExecuteOnAllPiecesWithoutInvisible((_, piece) => ExecuteOnPiece(piece));
        Data.ExecuteOnAllPiecesWithoutInvisible(
            (_, piece) =>
            {
                if (Data.GetRelatedGuideElement(piece.Id) is { } guide)
                    piece.SetColor(guide.Color, force: false);
            }
        );
        // Comes after ExecuteOnPiece, because ConstructorPuzzleStarter accepts only a parent
        // element whose IsActive is true.
        if (Data.IsInCreativeMode)
            foreach (var guide in guides)
                guide.Deactivate();
    }
}
