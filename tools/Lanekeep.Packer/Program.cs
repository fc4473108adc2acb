/*
 * Runs a rig verb if the arguments name one, and otherwise packs a repository's content into a
 * bundle folder. The exit code is the verb's own, or 0 for success, 1 for reported errors and 2
 * for wrong arguments.
 */
using Lanekeep.Packer;

if (RigVerbs.Run(args) is { } exitCode)
    return exitCode;

if (args is not [var root, var output])
{
    Console.Error.WriteLine("usage: Lanekeep.Packer <repository root> <bundle folder>");
    Console.Error.WriteLine($"       Lanekeep.Packer {RigPreview.Usage}");
    Console.Error.WriteLine("       Lanekeep.Packer missing");
    return 2;
}

// Every creates its types without arguments, so a step or check needs a parameterless constructor.
var pipeline = new Pipeline(new ContentTree(root), output, Every<IPackStep>(), Every<IContentCheck>());
var result = pipeline.Run();
foreach (var error in result.Errors)
    Console.Error.WriteLine(error);
if (result.Packed.Count > 0)
    Console.WriteLine($"Packed {result.Packed.Count} bundle(s).");
return result.Errors.Count == 0 ? 0 : 1;

// A step or a check takes part by existing.
static List<T> Every<T>() =>
[
    .. typeof(Pipeline).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .Select(Activator.CreateInstance)
        .OfType<T>(),
];
