/*
 * Finds out by reflection where the app's types were written and what they use. Folders reads
 * source paths from the portable PDB beside the assembly and keys them by outermost type. Used
 * walks such a type and its nested types, gathers signature types through Collect and instruction
 * operands through CollectBody, and passes each one to Add, which breaks it down to plain
 * definitions. Both work on outermost types, so the results of one can be looked up in the other.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Brinelark.Tests.Architecture;

/// <summary>
/// What the compiled app is made of: each of its types with the source folder it was written in, and the types of the
/// app that it uses, read from its signatures and its method bodies.
/// </summary>
internal static class References
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Indexes the opcodes by their encoded value, so that CollectBody can learn each operand's
    /// kind, and from that its length.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// The folder below src/Brinelark of each top-level type of the app, such as "Games/Puzzles/ShadowMatching": where
    /// its code was compiled from.
    /// </summary>
    public static IReadOnlyDictionary<Type, string> Folders(Assembly app)
    {
        var pdb = Path.ChangeExtension(app.Location, ".pdb");
        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(pdb));
        var reader = provider.GetMetadataReader();
        var folders = new Dictionary<Type, string>();
        foreach (var type in app.GetTypes())
        {
            // Nested types, including the compiler's closures, count for their outermost type. The
            // first method found with a usable source path decides the folder, and later types
            // with the same outermost type are skipped.
            var top = Outermost(type);
            if (folders.ContainsKey(top))
                continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                // The PDB's method rows run parallel to the assembly's, so the method's own token
                // finds its debug record. An abstract method, for one, has no document there.
                var handle = MetadataTokens.MethodDefinitionHandle(method.MetadataToken);
                var document = reader.GetMethodDebugInformation(handle).Document;
                if (document.IsNil)
                    continue;
                var path = reader.GetString(reader.GetDocument(document).Name).Replace('\\', '/');
                // The trailing slash in the search text keeps src/Brinelark.Engine/ out. A path
                // ending in /src/Brinelark/Games/Puzzles/A.cs gives "Games/Puzzles", and a file
                // directly in src/Brinelark gives "".
                var at = path.LastIndexOf("/src/Brinelark/", StringComparison.Ordinal);
                if (at < 0)
                    continue;
                folders[top] = Path.GetDirectoryName(path[(at + "/src/Brinelark/".Length)..])!.Replace('\\', '/');
                break;
            }
        }

        // An enum or a class of constants has no code to place it: it goes with its namespace's other types.
        var byNamespace = folders.GroupBy(pair => pair.Key.Namespace ?? "")
            .ToDictionary(group => group.Key, group => group.GroupBy(pair => pair.Value).MaxBy(same => same.Count())!.Key);
        // The commonest folder of each namespace was settled before this loop, so types added here
        // do not sway it. A type whose namespace has no placed type stays out of the result.
        foreach (var type in app.GetTypes().Select(Outermost).Distinct().Where(type => !folders.ContainsKey(type)))
        {
            if (byNamespace.TryGetValue(type.Namespace ?? "", out var folder))
                folders[type] = folder;
        }

        return folders;
    }

    /// <summary>The types of the same assembly that a type and the types nested in it use.</summary>
    public static IEnumerable<Type> Used(Type type)
    {
        var found = new HashSet<Type>();
        foreach (var nested in Nested(type))
            Collect(nested, found);
        // Expects an outermost type, as the keys of Folders are: the uses are reduced to outermost
        // types before the type itself is dropped.
        return found.Select(Outermost).Where(used => used.Assembly == type.Assembly && used != type).Distinct();
    }

    /// <summary>The names of the assemblies that an assembly was compiled against.</summary>
    public static IEnumerable<string> AssembliesUsedBy(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Select(name => name.Name!);

    public static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    private static IEnumerable<Type> Nested(Type type) =>
        type.GetNestedTypes(Declared).SelectMany(Nested).Prepend(type);

    private static void Collect(Type type, HashSet<Type> found)
    {
        Add(type.BaseType, found);
        foreach (var contract in type.GetInterfaces())
            Add(contract, found);
        foreach (var field in type.GetFields(Declared))
            Add(field.FieldType, found);
        foreach (var property in type.GetProperties(Declared))
            Add(property.PropertyType, found);
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info)
                Add(info.ReturnType, found);
            foreach (var parameter in method.GetParameters())
                Add(parameter.ParameterType, found);
            // Abstract and extern methods have no body, and GetMethodBody returns null for them.
            if (method.GetMethodBody() is { } body)
                CollectBody(method, body, found);
        }
    }

    /// <summary>Reads the method's instructions and keeps the types, methods and fields that they name.</summary>
    private static void CollectBody(MethodBase method, MethodBody body, HashSet<Type> found)
    {
        foreach (var local in body.LocalVariables)
            Add(local.LocalType, found);
        var il = body.GetILAsByteArray() ?? [];
        var module = method.Module;
        var typeArgs = method.DeclaringType?.GetGenericArguments();
        // Tokens inside generic code resolve only with the arguments of the type and method around
        // them. Constructors are never generic, and asking one for generic arguments throws, hence
        // the check.
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            short value = il[at++];
            // 0xFE opens a two-byte opcode. The bytes FE 01 become the short 0xFE01, or -511,
            // which is the value that OpCodes.Ceq carries.
            if (value == 0xFE)
                value = (short)(0xFE00 | il[at++]);
            var code = OpCodesByValue[value];
            switch (code.OperandType)
            {
                case OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok:
                    var member = module.ResolveMember(BitConverter.ToInt32(il, at), typeArgs, methodArgs);
                    Add(member as Type ?? member?.DeclaringType, found);
                    if (member is FieldInfo field)
                        Add(field.FieldType, found);
                    // A type argument of a call may appear nowhere else: a body that calls
                    // Require<Label>() and discards the result names Label only here.
                    if (member is MethodInfo { IsGenericMethod: true } generic)
                        foreach (var argument in generic.GetGenericArguments())
                            Add(argument, found);
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a four-byte count and then four bytes per target, so three
                    // targets take 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                default:
                    // Each width must be exact, because a wrong step would make the next operand
                    // byte read as an opcode. The four-byte default covers long branches, strings,
                    // signatures, 32-bit integers and single floats.
                    at += code.OperandType switch
                    {
                        OperandType.InlineNone => 0,
                        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                        OperandType.InlineVar => 2,
                        OperandType.InlineI8 or OperandType.InlineR => 8,
                        _ => 4,
                    };
                    break;
            }
        }
    }

    /// <summary>
    /// Reduces a type to the definitions it is built from: Foo[] gives Foo, and List&lt;Foo&gt;
    /// gives both Foo and List&lt;&gt;. Generic parameters name no real type and are dropped.
    /// </summary>
    private static void Add(Type? type, HashSet<Type> found)
    {
        if (type is null || type.IsGenericParameter)
            return;
        if (type.HasElementType)
        {
            Add(type.GetElementType(), found);
            return;
        }

        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            foreach (var argument in type.GetGenericArguments())
                Add(argument, found);
            type = type.GetGenericTypeDefinition();
        }

        found.Add(type);
    }
}
