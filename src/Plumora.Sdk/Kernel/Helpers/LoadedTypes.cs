using System.Diagnostics.CodeAnalysis;

namespace Plumora.Sdk;

/// <summary>Finds types by name in the loaded assemblies.</summary>
static class LoadedTypes
{
    /// <summary>The first type of that full name, in the order in which the assemblies were loaded.</summary>
    [RequiresUnreferencedCode("A type that nothing names may be left out of a trimmed build.")]
    public static Type? Find(string fullName) => fullName.Length == 0
        ? null
        : AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(fullName)).OfType<Type>().FirstOrDefault();
}
