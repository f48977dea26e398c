namespace Corvane.App.Views;

/// <summary>Named ways of choosing which handles surround the selection.</summary>
public static class ViewShortcuts
{
    extension(ViewManager views)
    {
        public bool IsDuplicateView() => views.CurrentViewType == ViewType.Duplicate;

        /// <summary>With <paramref name="maySwitch"/>, asking for the view that already shows switches its variant.</summary>
        public void SetViewAsPositionView(bool maySwitch) => views.SetViewType(ViewType.Position, maySwitch);

        public void SetViewAsRotateView(bool maySwitch) => views.SetViewType(ViewType.Rotate, maySwitch);

        public void SetViewAsResizeView(bool maySwitch)
        {
            views.SetViewType(ViewType.Resize, maySwitch);
            ViewButtonsAnd3DButtonsVisibilitySetter.Instance.UpdateButtonsVisibility();
        }

        public void SetViewAsDuplicateView(bool maySwitch) => views.SetViewType(ViewType.Duplicate, false);

        public void SetViewAsEmbarkView(bool maySwitch) => views.SetViewType(ViewType.Embark, false);

        public void SetViewAsSetRotationCenterView() => views.SetViewType(ViewType.SetRotationCenter, false);

        public void SetViewAsNavigationView(bool maySwitch)
        {
            if (!SelectedElements.Instance.AnySelectedElements(false))
                return;
            // A group that has lost its last shape, or a model on its way out, has nothing to walk with.
            if (
                SelectedElements.Instance.GetFirstActiveSelectedElement() is { } first
                && (first.IsInvisibleWithoutChildren() || first.IsDoomed)
            )
                return;
            KinematicsManager.Instance.ResetKinematicType();
            ToolModeSelector.Instance.SetNavByClickMode(bringsView: false);
            views.SetViewType(ViewType.Navigation, false);
        }

        public void SwitchToMoveViewIfDuplicateView()
        {
            if (!views.IsDuplicateView())
                return;
            views.SetViewType(ViewType.Position, true);
            views.SaveCurrentView();
        }
    }

    public static void Hide3DButtons(this ViewButtonsAnd3DButtonsVisibilitySetter buttons) =>
        buttons.Buttons3D_UiVisibility(false);
}
