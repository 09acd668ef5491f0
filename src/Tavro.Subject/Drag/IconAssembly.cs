namespace Tavro.App;

/// <summary>What every lesson does that has its parts dragged out of the assemble panel.</summary>
public static class IconAssembly
{
    public const string PlacedSound = "Correct";

    /// <summary>Registers the lesson's handlers, each of which gets the name of a part.</summary>
    public static void Listen(
        EventCallBack<string> startDrag,
        EventCallBack<string> endDrag,
        EventCallBack<string> placed
    )
    {
        EventCenter.RegisterEvent(EventMsgEnum.StartDrag, startDrag);
        EventCenter.RegisterEvent(EventMsgEnum.EndDrag, endDrag);
        EventCenter.RegisterEvent(EventMsgEnum.PackFinish, placed);
    }

    /// <summary>Starts the parts that are direct children of <paramref name="drag"/>, and returns them in order.</summary>
    public static TPart[] StartParts<TPart>(SceneNode? drag, SceneNode? replace)
        where TPart : IconDragItem, new()
    {
        var parts = drag.GetLinealChildT<TPart>(isAdd: false) ?? [];
        foreach (var part in parts)
            part.OnStart(replace);
        return parts;
    }

    /// <summary>The first part of that name, if any.</summary>
    public static TPart? Named<TPart>(this TPart[] parts, string name)
        where TPart : IconDragItem => Array.Find(parts, part => part.Name == name);

    /// <summary>Adds the name unless it is listed, and returns the number of names.</summary>
    public static int CountWith(this List<string> placed, string name)
    {
        if (!placed.Contains(name))
            placed.Add(name);
        return placed.Count;
    }
}
