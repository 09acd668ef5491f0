namespace Tavro.App;

/// <summary>World temperatures: each page of the view shows one map of the world's isotherms.</summary>
public class ShijiewenduController : PagedPicturesController;
