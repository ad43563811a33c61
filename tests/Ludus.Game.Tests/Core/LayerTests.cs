/*
 * Gathers by reflection the types that each core type refers to, and fails with a list of those
 * that belong to another namespace of the game. Uses collects them from signatures, attributes and
 * locals, and asks Members to decode the instructions of each body. A second test runs the same
 * scan on a small sample, so that a scan that finds nothing cannot pass for a clean result.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Ludus.Game.Tests.Core;

/// <summary>
/// The core is the game's base: it is read from the compiled game, signatures and method bodies alike, so that a use hidden in a
/// lambda, a generic argument or a <c>typeof</c> is found as well as one in a field.
/// </summary>
public sealed class LayerTests
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static readonly Assembly Game = typeof(Send).Assembly;

    private static readonly string CoreNamespace = typeof(Send).Namespace!;

    /// <summary>The operand width of each one- and two-byte instruction, by its code.</summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value, code => code.OperandType);

    [Fact]
    public void TheCoreUsesNothingOfTheGameAboveIt()
    {
        // Nested types, closures among them, are reported under their outermost type, and Distinct
        // then merges the repeats. Arrays, by-refs and pointers are dropped here because Uses has
        // already added their element type on its own.
        var uses = Game.GetTypes().Where(IsCore)
            .SelectMany(type => Uses(type).Select(used => (type, used)))
            .Select(use => (user: Outermost(use.type), used: Outermost(use.used)))
            .Where(use => !use.used.HasElementType && IsAbove(use.used))
            .Select(use => $"{use.user.Name} uses {use.used.FullName}")
            .Distinct().Order(StringComparer.Ordinal).ToArray();

        Assert.True(uses.Length == 0, string.Join('\n', uses));
    }

    [Fact]
    public void TheCheckFindsAUseInsideABodyAndAGenericArgument()
    {
        var uses = Uses(typeof(BodyOnly));

        Assert.Contains(typeof(WorldMgr), uses);
        Assert.Contains(typeof(GladiatorInfo), uses);
    }

    /// <summary>
    /// The match is exact, so a namespace nested inside the core's counts as above it.
    /// </summary>
    private static bool IsCore(Type type) => type.Assembly == Game && type.Namespace == CoreNamespace;

    /// <summary>Generated helpers have no namespace of their own; anything else of the game outside the core stands above it.</summary>
    private static bool IsAbove(Type type) => type.Assembly == Game && type.Namespace is { } space && space != CoreNamespace
        && !space.StartsWith("System.", StringComparison.Ordinal);

    private static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer) type = outer;
        return type;
    }

    /// <summary>
    /// Reads only what the type itself declares; inherited members are met when their own declaring
    /// type is scanned.
    /// </summary>
    private static HashSet<Type> Uses(Type type)
    {
        var found = new HashSet<Type>();
        void Add(Type? used)
        {
            // Null comes from an interface's missing base type or a non-type attribute argument.
            // Stopping at a type already found avoids unwrapping it again.
            if (used is null || !found.Add(used)) return;
            // Unwraps step by step: List<GladiatorInfo>[] adds the array, then the list, then
            // GladiatorInfo.
            if (used.HasElementType) Add(used.GetElementType());
            if (used.IsGenericType) foreach (var argument in used.GetGenericArguments()) Add(argument);
        }

        Add(type.BaseType);
        foreach (var face in type.GetInterfaces()) Add(face);
        foreach (var attribute in type.CustomAttributes) AddAttribute(attribute, Add);
        foreach (var field in type.GetFields(Declared))
        {
            Add(field.FieldType);
            foreach (var attribute in field.CustomAttributes) AddAttribute(attribute, Add);
        }
        foreach (var property in type.GetProperties(Declared)) Add(property.PropertyType);
        foreach (var happening in type.GetEvents(Declared)) Add(happening.EventHandlerType);
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo { ReturnType: var returned }) Add(returned);
            foreach (var parameter in method.GetParameters()) Add(parameter.ParameterType);
            foreach (var attribute in method.CustomAttributes) AddAttribute(attribute, Add);
            // Abstract and interface methods without a default have no body to read.
            if (method.GetMethodBody() is not { } body) continue;
            foreach (var local in body.LocalVariables) Add(local.LocalType);
            foreach (var member in Members(method, body.GetILAsByteArray()!))
            {
                if (member is Type used) Add(used);
                else
                {
                    // A constructor call is caught here: new List<GladiatorInfo>() gives the
                    // constructed list, from which Add reaches GladiatorInfo.
                    Add(member.DeclaringType);
                    if (member is FieldInfo field) Add(field.FieldType);
                    if (member is MethodInfo called)
                    {
                        Add(called.ReturnType);
                        if (called.IsGenericMethod) foreach (var argument in called.GetGenericArguments()) Add(argument);
                    }
                }
            }
        }
        return found;
    }

    /// <summary>
    /// A typeof argument arrives as a Type value; other values turn into null, which the callback
    /// must accept.
    /// </summary>
    private static void AddAttribute(CustomAttributeData attribute, Action<Type?> add)
    {
        add(attribute.AttributeType);
        foreach (var argument in attribute.ConstructorArguments.Concat(attribute.NamedArguments.Select(named => named.TypedValue)))
            add(argument.Value as Type);
    }

    /// <summary>The types, fields and methods that a body's instructions name.</summary>
    private static IEnumerable<MemberInfo> Members(MethodBase method, byte[] code)
    {
        // Tokens inside generic code may name a type parameter, which ResolveMember can resolve
        // only when given these arguments.
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            // 0xFE marks a two-byte instruction. The cast gives the same signed key that
            // OpCode.Value holds: FE 01 becomes 0xFE01, or -511.
            short value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            var operand = Operands[value];
            // Here the position is at the operand, a four-byte metadata token, so it must be read
            // before the step below moves past it. InlineTok covers typeof.
            if (operand is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok)
                yield return method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!;
            // Each width must be exact, or operand bytes would be read as instructions from there
            // on. A switch holds a count and then four bytes per target, so three targets take 4 +
            // 12 = 16 bytes.
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }
    }

    /// <summary>Names two of the game's types in its body alone, for the check to see through.</summary>
    private static class BodyOnly
    {
        /// <summary>
        /// The signature shows only int: WorldMgr appears as a generic method argument and
        /// GladiatorInfo through the list's constructor.
        /// </summary>
        public static int Count() => Stage.Current.Local<WorldMgr>() is null ? 0 : new List<GladiatorInfo>().Count;
    }
}
