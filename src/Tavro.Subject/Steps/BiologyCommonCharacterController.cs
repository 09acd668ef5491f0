namespace Tavro.App;

/// <summary>The base of the add-ons of configured biology lessons.</summary>
public class BiologyCommonCharacterController : AddOnController<BiologyCommonCharacterBase>;
