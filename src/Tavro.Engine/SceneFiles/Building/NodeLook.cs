namespace Tavro.Engine.SceneFiles;

/// <summary>The <c>material</c> and <c>color</c> keys, which go to whatever a node shows.</summary>
internal static class NodeLook
{
    /// <summary>The component that a node's colour belongs to: its image, text, view, or anything else with a colour.</summary>
    public static Component? Painted(SceneNode node) =>
        node.Get<UIImage>()
        ?? node.Get<UIGraphic>()
        ?? node.Get<View>()
        ?? Array.Find(
            node.SceneObject.GetAll<Component>(),
            each => each is not OutlineHighlight && ColorOf(each) is not null
        );

    /// <summary>Null for a view, which has its colour in its material.</summary>
    public static SceneMember? ColorOf(Component component) => MemberOfType<Color>(component);

    /// <summary>Before props are built, so that they can hand their own look down.</summary>
    public static void ApplyToOwn(NodeDraft draft, SceneBuilder builder)
    {
        if (
            draft.Material is { } material
            && Array.Find(draft.Node.SceneObject.GetAll<Component>(), HasMaterial) is { } owner
        )
        {
            SetMaterials(owner, material, builder);
            (draft.Material, draft.IsStyled) = (null, true);
        }
        if (draft is { Color: { } color, Material: null } && Painted(draft.Node) is { } painted)
        {
            Paint(painted, PlainValues.Color(color));
            (draft.Color, draft.IsStyled) = (null, true);
        }
    }

    /// <summary>A node that shows nothing itself passes its look to the views below it that have none.</summary>
    public static void ApplyToGroup(NodeDraft draft, SceneBuilder builder)
    {
        if ((draft.Material ?? draft.Color) is not { } look)
            return;
        var plain = draft.Node.AllBelow<View>().FindAll(view => view is MeshView && IsPlain(view, builder));
        if (plain.Count == 0)
            throw look.Error($"\"{draft.Node.Name}\" shows nothing that could take this");
        foreach (var view in plain)
        {
            if (draft.Material is { } material)
                SetMaterials(view, material, builder);
            if (draft.Color is { } color)
                Paint(view, PlainValues.Color(color));
            builder.DraftOf(view.Node).IsStyled = true;
        }
    }

    private static SceneMember? MemberOfType<T>(Component component) =>
        TypeShape.Of(component.GetType()).Find(typeof(T).Name) is { } member && member.Type == typeof(T)
            ? member
            : null;

    private static bool HasMaterial(Component component) => MemberOfType<Material>(component) is not null;

    private static bool IsPlain(View view, SceneBuilder builder) =>
        builder.FindDraft(view.Node)?.IsStyled != true
        && view.Material is { Name: "", Texture: null } material
        && material.Color == Color.White;

    private static void SetMaterials(Component owner, Datum value, SceneBuilder builder)
    {
        if (owner is View view)
            view.Materials = builder.Values.Read<Material[]>(value, owner.Node) ?? [];
        else
            MemberOfType<Material>(owner)!.Set(owner, builder.Values.Read<Material>(value, owner.Node));
    }

    private static void Paint(Component painted, Color color)
    {
        if (ColorOf(painted) is { } member)
        {
            member.Set(painted, color);
            return;
        }
        var view = (View)painted;
        view.Material = view.Material.Copy();
        view.Material.Color = color;
    }
}
