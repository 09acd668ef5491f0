/*
 * Combines a message manager with a register of lesson controllers. Messages come in through
 * SendMsg and go to the listeners kept by the base class, while the calls by name look up a
 * controller and pass the request on, doing nothing when the name is unknown.
 */
namespace Tavro.Core;

/// <summary>Delivers the character messages, and keeps the scene's lesson controllers by name.</summary>
[ExecutionOrder(MgrCenter.Order + 1)]
public sealed class CharacterMgr : MgrSingletonBase<CharacterMgr>
{
    private readonly OrderedDictionary<string, CharacterBase> _CharacterDict = [];

    /// <summary>
    /// A message of another range goes to MgrCenter, which sends back here just those of this
    /// manager's range, so the two cannot pass one round in a circle.
    /// </summary>
    public void SendMsg(MsgBase? msg) => Route(msg, ManagerID.CharactorMgr);

    /// <summary>The first controller registered under a name keeps it.</summary>
    public void AddCharacter(string name, CharacterBase character) => _CharacterDict.TryAdd(name, character);

    public void RemoveCharacter(string name) => _CharacterDict.Remove(name);

    public CharacterBase? GetCharacter(string name) => _CharacterDict.GetValueOrDefault(name);

    public T? GetCharacterT<T>(string name, bool isAdd = true)
        where T : class => GetCharacter(name)?.SceneObject.GetT<T>(isAdd);

    public void ShowCharacter(string name) => GetCharacter(name)?.ShowCharacter();

    public void HideCharacter(string name) => GetCharacter(name)?.HideCharacter();

    public void InitCharacter(string name) => GetCharacter(name)?.InitCharacter();

    public void RefreshCharacter(string name) => GetCharacter(name)?.RefreshCharacter();

    public void InitAllCharacter()
    {
        // Loops over a copy, since a controller that registers or leaves during the call would
        // otherwise break the enumeration.
        foreach (var character in _CharacterDict.Values.ToArray())
            character.InitCharacter();
    }

    public void HideAllCharacter()
    {
        foreach (var character in _CharacterDict.Values.ToArray())
            character.HideCharacter();
    }

    /// <summary>Drops this very controller, and never a namesake.</summary>
    internal void Forget(CharacterBase character)
    {
        // Searches by controller, so one registered under two names loses both. The copy allows
        // removal inside the loop.
        foreach (var (name, _) in _CharacterDict.Where(entry => entry.Value == character).ToArray())
            RemoveCharacter(name);
    }
}
