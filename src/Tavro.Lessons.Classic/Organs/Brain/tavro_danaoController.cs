namespace Tavro.Classic;

/// <summary>The brain drops in; its parts are named one by one, and the inner two are seen through the rest.</summary>
public class tavro_danaoController()
    : OrganLesson(
        "【大脑顶叶】顶叶在大脑的顶部，接收来自皮肤的触觉、冷热和疼痛，并判断身体各部分的位置。",
        "【大脑枕叶】枕叶在大脑的后部，是视觉中枢：眼睛看到的东西在这里变成图像。",
        "【大脑额叶】额叶在大脑的前部，负责思考、计划、语言和控制身体的运动。",
        "【大脑颞叶】颞叶在大脑两侧，靠近耳朵，是听觉中枢，也和记忆有关。",
        "【小脑】小脑在大脑的后下方，协调运动，维持身体的平衡。",
        "【脑干】脑干连接大脑和脊髓，控制心跳、呼吸等基本的生命活动。"
    )
{
    private const float SeenThrough = 0.2f;
    private const int Cerebellum = 4;
    private const int Brainstem = 5;

    /// <summary>The model that drops in.</summary>
    public SceneNode? danao;

    /// <summary>The material of each part, in the order of the points.</summary>
    public Material[] ConstructMaterialList = [];

    protected override SceneNode? Model => danao;

    protected override Ease EntranceEase => Ease.OutBounce;

    /// <summary>Shows every part opaque, and no label.</summary>
    public void initMaterialShader()
    {
        foreach (var material in ConstructMaterialList)
            material.Color = material.Color with { A = 1 };
        back2MainInit();
    }

    /// <summary>The cerebellum and the brainstem lie under the cerebrum, which turns see-through to show them.</summary>
    public override void clickConstruct(int index)
    {
        base.clickConstruct(index);
        var inner = index is Cerebellum or Brainstem;
        foreach (var (j, material) in ConstructMaterialList.Index())
            material.Color = material.Color with { A = inner && j != index ? SeenThrough : 1 };
    }

    /// <summary>Closing the points leaves the brain whole, opaque and unlabelled.</summary>
    public override void showDetailsTxts(bool show)
    {
        base.showDetailsTxts(show);
        if (!show)
            initMaterialShader();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        initMaterialShader();
        nextBtn?.Clicked.Add(nextZhishi);
        preBtn?.Clicked.Add(preZhishi);
    }
}
