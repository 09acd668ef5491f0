/*
 * Lets lesson code drive panels and characters by enumeration member instead of by string. Each
 * call turns the member into its name with ToString and hands that to the UI or character manager,
 * so renaming a member changes the key that is looked up. Without a manager, commands do nothing
 * and queries give false or null. The plural forms walk the names in the order given and call the
 * singular form for each.
 */
namespace Tavro.Core;

// Panels and lesson controllers, by name.
public abstract partial class ModuleBase
{
    protected static bool IsOpened(UIPanelName name) => m_UIMgr?.IsOpenedPanel(name.ToString()) ?? false;

    protected static UIBase? GetUIView(UIPanelName name) => m_UIMgr?.GetPanel(name.ToString());

    /// <summary>
    /// T may be an interface as well as a class, since the constraint only asks for a reference
    /// type.
    /// </summary>
    protected static T? GetUIViewT<T>(UIPanelName name, bool isAdd = true)
        where T : class => m_UIMgr?.GetPanelT<T>(name.ToString(), isAdd);

    /// <summary>
    /// With no extra arguments the manager gets an empty array, not null. An object[] passed alone
    /// is taken as the whole argument list, not as one argument.
    /// </summary>
    protected static void OpenUIView(UIPanelName name, params object[] args) =>
        m_UIMgr?.OpenPanel(name.ToString(), args);

    protected static void OpenUIViews(params ReadOnlySpan<UIPanelName> names)
    {
        foreach (var name in names)
            OpenUIView(name);
    }

    protected static void CloseUIView(UIPanelName name, params object[] args) =>
        m_UIMgr?.ClosePanel(name.ToString(), args);

    /// <summary>
    /// Closes in the order listed, not in reverse, so name first the panel that has to go first.
    /// </summary>
    protected static void CloseUIViews(params ReadOnlySpan<UIPanelName> names)
    {
        foreach (var name in names)
            CloseUIView(name);
    }

    protected static void ShowUIView(UIPanelName name, params object[] args) =>
        m_UIMgr?.ShowPanel(name.ToString(), args);

    protected static void ShowUIViews(params ReadOnlySpan<UIPanelName> names)
    {
        foreach (var name in names)
            ShowUIView(name);
    }

    protected static void HideUIView(UIPanelName name, params object[] args) =>
        m_UIMgr?.HidePanel(name.ToString(), args);

    protected static void HideUIViews(params ReadOnlySpan<UIPanelName> names)
    {
        foreach (var name in names)
            HideUIView(name);
    }

    protected static void InitUIView(UIPanelName name, params object[] args) =>
        m_UIMgr?.InitPanel(name.ToString(), args);

    /// <summary>
    /// Repeated names are not filtered: a panel listed twice gets two InitPanel calls.
    /// </summary>
    protected static void InitUIViews(params ReadOnlySpan<UIPanelName> names)
    {
        foreach (var name in names)
            InitUIView(name);
    }

    protected static void EnableUIView(UIPanelName name, params object[] args) =>
        m_UIMgr?.EnablePanel(name.ToString(), args);

    protected static void EnableUIViews(params ReadOnlySpan<UIPanelName> names)
    {
        foreach (var name in names)
            EnableUIView(name);
    }

    protected static void DisableUIView(UIPanelName name, params object[] args) =>
        m_UIMgr?.DisablePanel(name.ToString(), args);

    /// <summary>
    /// The loop passes no arguments, so a panel that needs some has to go through DisableUIView by
    /// itself.
    /// </summary>
    protected static void DisableUIViews(params ReadOnlySpan<UIPanelName> names)
    {
        foreach (var name in names)
            DisableUIView(name);
    }

    protected static void CloseAllUIView() => m_UIMgr?.CloseAllUIPanel();

    protected static void InitAllUIView() => m_UIMgr?.InitAllPanel();

    /// <summary>
    /// Called without a name it means CharacterName.Character, as do the other shortcuts for a
    /// single character.
    /// </summary>
    protected static void ShowCharacter(CharacterName name = CharacterName.Character) =>
        m_CharacterMgr?.ShowCharacter(name.ToString());

    protected static void HideCharacter(CharacterName name = CharacterName.Character) =>
        m_CharacterMgr?.HideCharacter(name.ToString());

    protected static void InitCharacter(CharacterName name = CharacterName.Character) =>
        m_CharacterMgr?.InitCharacter(name.ToString());

    protected static void RefreshCharacter(CharacterName name = CharacterName.Character) =>
        m_CharacterMgr?.RefreshCharacter(name.ToString());

    protected static CharacterBase? GetCharacter(CharacterName name = CharacterName.Character) =>
        m_CharacterMgr?.GetCharacter(name.ToString());

    /// <summary>
    /// To set isAdd alone, name it, as in GetCharacterT&lt;T&gt;(isAdd: false), because the
    /// character comes first.
    /// </summary>
    protected static T? GetCharacterT<T>(CharacterName name = CharacterName.Character, bool isAdd = true)
        where T : class => m_CharacterMgr?.GetCharacterT<T>(name.ToString(), isAdd);

    protected static void HideAllCharacter() => m_CharacterMgr?.HideAllCharacter();

    protected static void InitAllCharacter() => m_CharacterMgr?.InitAllCharacter();
}
