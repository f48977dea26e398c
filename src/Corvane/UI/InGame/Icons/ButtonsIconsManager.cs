namespace Corvane.UI.InGame.Icons;

/// <summary>The way to the icons that tell a state, and to the picture of the question dialog.</summary>
public sealed class ButtonsIconsManager
{
    private ButtonsIconsManager()
    {
        Setter = new(Preparer);
        Setter.SetHandIcon(SpriteType.HandNotPressing, isRightThumb: true);
        Setter.SetHandIcon(SpriteType.HandNotPressing, isRightThumb: false);
    }

    public static ButtonsIconsManager Instance => field ??= new();

    public ButtonsIconsPreparer Preparer { get; } = new();
    public ButtonsIconsSetter Setter { get; }

    public static SpriteType GetMessageIconType(MessageIconType messageIconType) =>
        messageIconType switch
        {
            MessageIconType.Save or MessageIconType.SaveWithPic => SpriteType.FileSaveIcon,
            MessageIconType.Open => SpriteType.FileOpenIcon,
            MessageIconType.New => SpriteType.FileNewIcon,
            MessageIconType.Quit => SpriteType.Quit,
            MessageIconType.Delete => SpriteType.Delete,
            MessageIconType.Replace => SpriteType.Replace,
            MessageIconType.Info => SpriteType.Info,
            MessageIconType.Logo or MessageIconType.Tool => SpriteType.Logo,
            MessageIconType.Gift => SpriteType.Gift,
            MessageIconType.Help => SpriteType.Help,
            MessageIconType.Warning => SpriteType.Warning,
            MessageIconType.NoInternet => SpriteType.NoInternet,
            MessageIconType.Wifi => SpriteType.Wifi,
            MessageIconType.Cube => SpriteType.Cube,
            MessageIconType.Rating => SpriteType.Rating,
            MessageIconType.Light => SpriteType.Light,
            _ => throw new NotImplementedException($"GetMessageIcon not defined for messageIconType {messageIconType}"),
        };

    public void SetMessageIcon(MessageIconType messageIconType)
    {
        if (Preparer.GetImage(ImageType.MessageIcon) is not { } image)
            return;
        image.Icon =
            messageIconType == MessageIconType.Tool && BuiltGames.HasTutorials
                ? ScenesManager.Instance.AnimationControllerMB.AnimationButtonImage2.Icon
                : GetMessageIconType(messageIconType).ToIcon();
        image.Texture = messageIconType is MessageIconType.SaveWithPic or MessageIconType.Gift
            ? PicturesHelpers.GetSpriteFromPath(ToFileTextureSaver.LastSavedPicturePath)
            : null;
        image.Color = image.Texture is null ? Theme.Accent : Color.White;
    }
}
