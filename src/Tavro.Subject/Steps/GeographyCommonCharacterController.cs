namespace Tavro.App;

/// <summary>The base of the add-ons of configured geography lessons.</summary>
public class GeographyCommonCharacterController : AddOnController<GeographyCommonCharacterBase>;
