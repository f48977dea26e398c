namespace Corvane.Services.Notifications.Kinds;

/// <summary>A notification whose text names something to build.</summary>
public abstract class WithCategoryNotication(NotificationType notificationType) : NotificationBase(notificationType)
{
    public CategoryType CategoryType { get; set; }

    protected static bool IsGerman => LanguageManager.Instance.IsGerman();
    protected virtual bool UpperCaseFirstChar => false;
    protected virtual bool UsePronoun => true;

    /// <summary>Also settles the category, so that the intent data carries the one that the text names.</summary>
    public override string GetText()
    {
        CategoryType = GetCategoryType();
        return base.GetText()
            .Replace(
                "{0}",
                CategoriesTextsManager.Instance.GetSingularText(CategoryType, UpperCaseFirstChar, !UsePronoun)
            );
    }

    public override string GetIntentData() => IntentWith(CategoryType);

    public override string ToString() => $"{base.ToString()} CategoryType: {CategoryType}";

    protected abstract CategoryType GetCategoryType();
}
