namespace Tavro.App;

/// <summary>A material for each name, as a scene gives it.</summary>
public class StringAndMat : SerializableDictionary<string, Material>;
