namespace Tavro.App;

/// <summary>China's peoples: each page of the view shows where one of China's peoples mainly lives.</summary>
public class ZhonguominzuController : PagedPicturesController;
