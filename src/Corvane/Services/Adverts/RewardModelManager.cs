/*
 * Decides what the player sees on asking for another model. The checks run in order: memory, a
 * model left to give, then an advert ready to show; the question appears only when all three pass.
 */
namespace Corvane.Services.Adverts;

/// <summary>Offers the player one more model.</summary>
public sealed class RewardModelManager
{
    private bool warningWasSent;

    public static RewardModelManager Instance => field ??= new();

    private static MessagesManager Messages => MessagesManager.Instance;

    public static void ExplainMissingAdvertisement()
    {
        if (InternetManager.Instance.IsInternetAvailable())
            Messages.SayNoAdvertisementsAvailableToGetModels();
        else
            Messages.SayNoInternetToGetModels();
    }

    public void DisplayMessageToUserToGetAModel()
    {
        if (OutOfMemoryManager.IsOutOfMemoryDisplayMessage())
            return;
        // Comes before the advert check, so no advert is offered when there is no model to give
        // for it.
        if (!FreeModelsManager.Instance.IsAnyOtherModelAvailable())
            SayThatNoneIsLeft();
        else if (AdvertisementsManager.Instance.IsModelAdvertisementAvailable())
            Messages.DisplayGetExtraModelQuestion();
        else
            ExplainMissingAdvertisement();
    }

    private void SayThatNoneIsLeft()
    {
        Messages.DisplayNoModelAvailableMessage();
        if (!warningWasSent)
            Log.Error("No models available.");
        warningWasSent = true;
    }
}
