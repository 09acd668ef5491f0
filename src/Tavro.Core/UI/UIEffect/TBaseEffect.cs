namespace Tavro.Core;

/// <summary>Rewrites a range of a text's characters, enabled or not.</summary>
public class TBaseEffect : UIMeshEffect
{
    public int startIndex;

    /// <summary>The first character that is left alone.</summary>
    public int endIndex;

    private readonly List<UIVertex> _Vertices = [];
    private readonly List<UIVertex> _NewVerts = [];
    private readonly UIVertex[] _character = new UIVertex[StreamEffect.ONE_TEXT_VERTEX];

    public override void ModifyMesh(UIMeshBuilder mesh)
    {
        mesh.ReadStream(_Vertices);
        _NewVerts.Clear();
        for (var index = 0; index < _Vertices.Count / _character.Length; index++)
        {
            _Vertices.CopyTo(index * _character.Length, _character, 0, _character.Length);
            _NewVerts.AddRange(
                index >= startIndex && index < endIndex ? ProcessCharacters(_character, index) : _character
            );
        }
        mesh.WriteStream(_NewVerts);
    }

    /// <summary>Takes and gives a character's six vertices: top left, top right, bottom right twice, bottom left, top left.</summary>
    protected virtual UIVertex[] ProcessCharacters(UIVertex[] vertices, int index) => vertices;
}
