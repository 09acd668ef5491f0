namespace Tavro.Classic;

/// <summary>Marks the learner's own aircraft, so that its shots are told from the enemies'.</summary>
public class PlayerMark : Component;
