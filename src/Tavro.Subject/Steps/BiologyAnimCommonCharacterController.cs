namespace Tavro.App;

/// <summary>The base of the add-ons of configured clip-driven biology lessons.</summary>
public class BiologyAnimCommonCharacterController : AddOnController<BiologyAnimCommonCharacterBase>;
