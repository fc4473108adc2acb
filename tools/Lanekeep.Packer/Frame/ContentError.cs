/*
 * Describes faults in content sources by file, line and reason, and carries one or more of them in
 * a single exception. Its message has one line per error, which holds because ToString flattens
 * line breaks in the reason.
 */
namespace Lanekeep.Packer;

public sealed record ContentError(string File, int Line, string Reason)
{
    public ContentError(string file, string reason) : this(file, 1, reason) { }

    /// <summary>In the form that MSBuild and editors turn into a link.</summary>
    public override string ToString() => $"{File}({Line}): error CONTENT: {Reason.ReplaceLineEndings(" ")}";
}

public sealed class ContentException(params IReadOnlyList<ContentError> errors) : Exception(string.Join('\n', errors))
{
    public ContentException(string file, int line, string reason) : this(new ContentError(file, line, reason)) { }

    public ContentException(string file, string reason) : this(new ContentError(file, reason)) { }

    public IReadOnlyList<ContentError> Errors => errors;
}
