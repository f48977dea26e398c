namespace Corvane.Blocks.Editor.Menus;

/// <summary>Opens the editor's menus, one at a time: a press while one is open changes nothing.</summary>
public sealed class Tsl_UI_ContextMenuManager : Component
{
    private static Tsl_UI_ContextMenuManager? _instance;
    private I_Tsl_UI_ContextMenu[] _contextMenuArray = [];

    public I_Tsl_UI_ContextMenu? currentContextMenu;
    public Tsl_UI_PanelCancel? panelCancel;
    public bool isActive;

    public static Tsl_UI_ContextMenuManager? instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            return _instance = Scene.Find<Tsl_UI_ContextMenuManager>(includeInactive: true);
        }
    }

    public void OpenContextMenu<T>(int menuIndex, T target, string[] options)
    {
        if (isActive)
            return;
        if (_contextMenuArray.Length == 0)
            FindMenus();
        if (menuIndex < 0 || menuIndex >= _contextMenuArray.Length)
            return;
        currentContextMenu = _contextMenuArray[menuIndex];
        currentContextMenu.Open(target, options);
        isActive = true;
        panelCancel?.Owner.SetActive(true);
    }

    /// <summary>Closes the open menu, if any.</summary>
    public void CloseContextMenu()
    {
        if (!isActive && currentContextMenu is null)
        {
            panelCancel?.Owner.SetActive(false);
            return;
        }
        currentContextMenu?.Close();
        currentContextMenu = null;
        isActive = false;
        panelCancel?.Owner.SetActive(false);
    }

    /// <summary>Loads the program kept from last time into an environment that starts.</summary>
    public void LoadPreviousFile(I_Tsl_ProgrammingEnv programmingEnv) =>
        Tsl_UI_SaveLoadContextMenu.LoadPreviousFile(programmingEnv);

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        FindMenus();
        CloseContextMenu();
    }

    // Closing the editor closes its menu, so that it never comes back open over nothing.
    protected override void OnDisable()
    {
        if (isActive)
            CloseContextMenu();
    }

    private void FindMenus() =>
        _contextMenuArray = [
            .. Owner.GetAllInChildren<Component>(includeInactive: true).OfType<I_Tsl_UI_ContextMenu>(),
        ];
}
