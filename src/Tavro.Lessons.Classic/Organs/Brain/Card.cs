namespace Tavro.Classic;

/// <summary>One card of the memory game: its back, its picture, and its picture marked as found.</summary>
public class Card : ScriptComponent
{
    [RunState]
    public int id;

    [RunState]
    public Sprite? frontImg,
        backImg,
        successImg;

    [RunState]
    public UIImage? showImg;

    [RunState]
    public UIButton? cardBtn;

    public int ID => id;

    public void InitCard(int Id, Sprite? FrontImg, Sprite? BackImg, Sprite? SuccessImg)
    {
        (id, frontImg, backImg, successImg) = (Id, FrontImg, BackImg, SuccessImg);
        showImg = Get<UIImage>();
        cardBtn = Get<UIButton>();
        showImg?.Sprite = backImg;
    }

    /// <summary>Turns the card face up, where it takes no more clicks.</summary>
    public void SetFanPai()
    {
        showImg?.Sprite = frontImg;
        cardBtn?.Interactable = false;
    }

    public void SetSuccess() => showImg?.Sprite = successImg;

    /// <summary>Turns the card face down again.</summary>
    public void SetRecover()
    {
        showImg?.Sprite = backImg;
        cardBtn?.Interactable = true;
    }
}
