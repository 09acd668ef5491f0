using System.Text.Json;
using SharpGLTF.Validation;

namespace Tavro.Engine.SceneFiles;

/// <summary>What is wrong with a model, in our words, to follow "is not a usable model: ".</summary>
internal sealed class ModelFault(string reason, Exception? cause = null) : Exception(reason, cause)
{
    /// <summary>
    /// The reason for any failure of reading a model. The reader's own messages are written for its developers and
    /// come with advice and addresses, so only its kind of failure is told.
    /// </summary>
    public static string Explain(Exception error)
    {
        for (var inner = error; inner is not null; inner = inner.InnerException)
            if (inner is ModelFault fault)
                return fault.Message;
        return error switch
        {
            JsonException => "its JSON is damaged",
            SchemaException => "it does not keep to the glTF 2.0 format",
            LinkException => "a part of it refers to another that is not there",
            DataException => "its data is damaged or does not fit what it says of it",
            SemanticException => "it breaks a rule of glTF 2.0",
            _ => "it is damaged",
        };
    }
}
