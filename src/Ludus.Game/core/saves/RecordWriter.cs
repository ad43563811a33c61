using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ludus.Game.Core;

/// <summary>
/// Writes values in UTF-8 exactly as the serialiser writes them with the slots' options, several times faster: each class is
/// written by a plan made once from the serialiser's own contract of it, its members in the same order under the same names,
/// each read by code made for it and written straight to the writer.
/// </summary>
/// <remarks>
/// A late school's save is some 300 KB of text, which the serialiser takes milliseconds to write: the frame that saves cannot spare
/// them. Whatever a plan does not know how to write as the serialiser would (a converter of its own, a kind of collection or number
/// that no record holds), it hands to the serialiser, value by value, so the text stays the same whatever a record holds. Plans are
/// made under a lock and used by any thread once they are whole.
/// </remarks>
// What the publish warns of here, the plans made by reflection and compiled expressions, only exists where code is compiled at
// run time: a program compiled ahead writes every value through the serialiser itself (PlanOf).
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Made only where code is compiled at run time.")]
[UnconditionalSuppressMessage("Trimming", "IL2071", Justification = "Made only where code is compiled at run time.")]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Made only where code is compiled at run time.")]
internal sealed class RecordWriter(JsonSerializerOptions options)
{
    public JsonSerializerOptions Options => options;

    private readonly ConcurrentDictionary<Type, Plan> plans = new();
    private readonly Lock making = new();

    /// <summary>Writes a value as the serialiser writes a value of that declared type.</summary>
    public void Write<T>(Utf8JsonWriter json, T value) => PlanOf<T>().Write(json, value);

    /// <summary>Makes the plans of the classes, and of all that they hold, ahead of the first write.</summary>
    public void Prepare(IEnumerable<Type> types)
    {
        if (!RuntimeFeature.IsDynamicCodeSupported) return;
        foreach (var type in types) PlanOf(type);
    }

    // A program compiled ahead whole can make no code at run time, and so no plan: the serialiser writes each value whole.
    private Plan<T> PlanOf<T>() => RuntimeFeature.IsDynamicCodeSupported
        ? (Plan<T>)PlanOf(typeof(T))
        : (Plan<T>)plans.GetOrAdd(typeof(T), static (type, options) => new ServedPlan<T>(options.GetTypeInfo(type)), options);

    private Plan PlanOf(Type type)
    {
        if (plans.TryGetValue(type, out var plan)) return plan;
        lock (making)
        {
            var made = new Dictionary<Type, Plan>();
            plan = Make(type, made);
            foreach (var (kind, whole) in made) plans.TryAdd(kind, whole);
            return plans[type];
        }
    }

    // A plan under construction is entered before its members are made, so that a class that holds itself finds its own plan.
    private Plan Make(Type type, Dictionary<Type, Plan> made)
    {
        if (plans.TryGetValue(type, out var plan) || made.TryGetValue(type, out plan)) return plan;
        var contract = options.GetTypeInfo(type);
        if (type == typeof(object)) return made[type] = new RuntimeKind(this);
        if (!IsOwnConverter(contract, type)) return made[type] = Served(contract);

        plan = contract.Kind switch
        {
            JsonTypeInfoKind.None => Number(type) ?? Served(contract),
            JsonTypeInfoKind.Object => MakeObject(contract, made),
            JsonTypeInfoKind.Enumerable => MakeList(contract, made),
            JsonTypeInfoKind.Dictionary => MakeMap(contract, made),
            _ => Served(contract),
        };
        made.TryAdd(type, plan);
        return plan;
    }

    // The serialiser's own converter of a kind, and not one that a class or the options bring.
    private bool IsOwnConverter(JsonTypeInfo contract, Type type) =>
        options.Converters.Count == 0 && contract.Converter.GetType().Assembly == typeof(JsonSerializer).Assembly
        && type.GetCustomAttribute<System.Text.Json.Serialization.JsonConverterAttribute>() is null
        && contract.PolymorphismOptions is null;

    private static Plan Served(JsonTypeInfo contract) =>
        (Plan)Activator.CreateInstance(typeof(ServedPlan<>).MakeGenericType(contract.Type), contract)!;

    private static Plan? Number(Type type)
    {
        if (type == typeof(int)) return new IntPlan();
        if (type == typeof(long)) return new LongPlan();
        if (type == typeof(float)) return new FloatPlan();
        if (type == typeof(double)) return new DoublePlan();
        if (type == typeof(bool)) return new BoolPlan();
        if (type == typeof(string)) return new TextPlan();
        if (type.IsEnum && Enum.GetUnderlyingType(type) == typeof(int)) return (Plan)Activator.CreateInstance(typeof(EnumPlan<>).MakeGenericType(type))!;
        return null;
    }

    // One method for each class, made once, that writes all its members in the contract's order.
    private Plan MakeObject(JsonTypeInfo contract, Dictionary<Type, Plan> made)
    {
        var type = contract.Type;
        var members = contract.Properties;
        if (members.Any(member => !IsPlain(member)) || contract.NumberHandling is not null) return Served(contract);

        var plan = (Plan)Activator.CreateInstance(typeof(ObjectPlan<>).MakeGenericType(type))!;
        made[type] = plan;
        var json = Expression.Parameter(typeof(Utf8JsonWriter), "json");
        var owner = Expression.Parameter(type, "owner");
        var steps = new List<Expression> { Expression.Call(json, nameof(Utf8JsonWriter.WriteStartObject), Type.EmptyTypes) };
        foreach (var member in members)
        {
            var name = Expression.Constant(JsonEncodedText.Encode(member.Name, options.Encoder));
            steps.Add(Expression.Call(json, nameof(Utf8JsonWriter.WritePropertyName), Type.EmptyTypes, name));
            Expression read = member.AttributeProvider is FieldInfo field
                ? Expression.Field(owner, field)
                : Expression.Property(owner, (PropertyInfo)member.AttributeProvider!);
            steps.Add(WriteValue(json, read, Make(member.PropertyType, made)));
        }
        steps.Add(Expression.Call(json, nameof(Utf8JsonWriter.WriteEndObject), Type.EmptyTypes));
        var write = Expression.Lambda(typeof(Action<,>).MakeGenericType(typeof(Utf8JsonWriter), type), Expression.Block(steps), json, owner).Compile();
        ((IHoldsItems)plan).SetItems([write]);
        return plan;
    }

    // Whole numbers, truths and kinds go straight to the writer, as the serialiser's own converters hand them over; all else
    // through the plan of its kind.
    private static MethodCallExpression WriteValue(ParameterExpression json, Expression value, Plan plan)
    {
        var type = value.Type;
        if (type == typeof(int) || type == typeof(long)) return Expression.Call(json, nameof(Utf8JsonWriter.WriteNumberValue), Type.EmptyTypes, value);
        if (type == typeof(bool)) return Expression.Call(json, nameof(Utf8JsonWriter.WriteBooleanValue), Type.EmptyTypes, value);
        if (plan.GetType().IsGenericType && plan.GetType().GetGenericTypeDefinition() == typeof(EnumPlan<>))
            return Expression.Call(json, nameof(Utf8JsonWriter.WriteNumberValue), Type.EmptyTypes, Expression.Convert(value, typeof(int)));
        var typed = typeof(Plan<>).MakeGenericType(type);
        return Expression.Call(Expression.Constant(plan, typed), typed.GetMethod(nameof(Plan<int>.Write))!, json, value);
    }

    // Written as the serialiser writes any member, with nothing of its own that changes how or whether.
    private static bool IsPlain(JsonPropertyInfo member) =>
        member.Get is not null && member.ShouldSerialize is null && member.CustomConverter is null && member.NumberHandling is null
        && !member.IsExtensionData && member.AttributeProvider is FieldInfo { IsStatic: false } or PropertyInfo { GetMethod.IsStatic: false };

    private Plan MakeList(JsonTypeInfo contract, Dictionary<Type, Plan> made)
    {
        var type = contract.Type;
        var item = contract.ElementType!;
        bool isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        Type? planType = type.IsSZArray ? typeof(ArrayPlan<>) : isList ? typeof(ListPlan<>) : null;
        if (planType is null) return Served(contract);
        var plan = (Plan)Activator.CreateInstance(planType.MakeGenericType(item))!;
        made[type] = plan;
        ((IHoldsItems)plan).SetItems([Make(item, made)]);
        return plan;
    }

    private Plan MakeMap(JsonTypeInfo contract, Dictionary<Type, Plan> made)
    {
        var type = contract.Type;
        var (key, value) = (contract.KeyType!, contract.ElementType!);
        if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(OrderedDictionary<,>) || KeyPlan(key) is not { } keys) return Served(contract);
        var plan = (Plan)Activator.CreateInstance(typeof(MapPlan<,>).MakeGenericType(key, value), keys)!;
        made[type] = plan;
        ((IHoldsItems)plan).SetItems([Make(value, made)]);
        return plan;
    }

    // Keys as the serialiser names members by them: texts as they are, whole numbers in digits, and kinds by the serialiser's own
    // names of them, asked once for each value.
    private object? KeyPlan(Type key)
    {
        if (key == typeof(string)) return new TextKeys();
        if (key == typeof(int)) return new IntKeys();
        if (key.IsEnum && IsOwnConverter(options.GetTypeInfo(key), key)) return Activator.CreateInstance(typeof(EnumKeys<>).MakeGenericType(key), options);
        return null;
    }

    private abstract class Plan
    {
        /// <summary>Writes a value whose class is this plan's, held as an object.</summary>
        public abstract void WriteObject(Utf8JsonWriter json, object? value);
    }

    private abstract class Plan<T> : Plan
    {
        public abstract void Write(Utf8JsonWriter json, T value);

        public sealed override void WriteObject(Utf8JsonWriter json, object? value) => Write(json, (T)value!);
    }

    // Set once the plans of what a plan holds are made, which may need the plan itself.
    private interface IHoldsItems
    {
        void SetItems(List<object> items);
    }

    /// <summary>What only the serialiser knows how to write.</summary>
    private sealed class ServedPlan<T>(JsonTypeInfo contract) : Plan<T>
    {
        private readonly JsonTypeInfo<T> contract = (JsonTypeInfo<T>)contract;

        public override void Write(Utf8JsonWriter json, T value) => JsonSerializer.Serialize(json, value, contract);
    }

    /// <summary>A member held as an object is written by the class of what it holds, as the serialiser does.</summary>
    private sealed class RuntimeKind(RecordWriter writer) : Plan<object>
    {
        public override void Write(Utf8JsonWriter json, object value)
        {
            if (value is null) json.WriteNullValue();
            else if (value.GetType() == typeof(object))
            {
                json.WriteStartObject();
                json.WriteEndObject();
            }
            else writer.PlanOf(value.GetType()).WriteObject(json, value);
        }
    }

    private sealed class IntPlan : Plan<int>
    {
        public override void Write(Utf8JsonWriter json, int value) => json.WriteNumberValue(value);
    }

    private sealed class LongPlan : Plan<long>
    {
        public override void Write(Utf8JsonWriter json, long value) => json.WriteNumberValue(value);
    }

    // With named literals allowed, a number that is not finite is written as its name, as a text.
    private sealed class FloatPlan : Plan<float>
    {
        public override void Write(Utf8JsonWriter json, float value)
        {
            if (IsWhole(value, 1 << 24)) json.WriteNumberValue((int)value);
            else if (float.IsFinite(value)) json.WriteNumberValue(value);
            else json.WriteStringValue(float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
        }
    }

    private sealed class DoublePlan : Plan<double>
    {
        public override void Write(Utf8JsonWriter json, double value)
        {
            if (IsWhole(value, 1L << 53)) json.WriteNumberValue((long)value);
            else if (double.IsFinite(value)) json.WriteNumberValue(value);
            else json.WriteStringValue(double.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
        }
    }

    // A whole number below the precision of its kind has no shorter form that reads back the same than its own digits, which are
    // what the serialiser writes for it, and writing it as a whole number is many times quicker. A zero with a sign is not one.
    private static bool IsWhole(double value, long below) =>
        Math.Abs(value) < below && value == Math.Truncate(value) && (value != 0 || !double.IsNegative(value));

    private sealed class BoolPlan : Plan<bool>
    {
        public override void Write(Utf8JsonWriter json, bool value) => json.WriteBooleanValue(value);
    }

    private sealed class TextPlan : Plan<string?>
    {
        public override void Write(Utf8JsonWriter json, string? value)
        {
            if (value is null) json.WriteNullValue();
            else json.WriteStringValue(value);
        }
    }

    private sealed class EnumPlan<T> : Plan<T> where T : struct, Enum
    {
        public override void Write(Utf8JsonWriter json, T value) => json.WriteNumberValue(Unsafe.As<T, int>(ref value));
    }

    private sealed class ObjectPlan<T> : Plan<T>, IHoldsItems
    {
        private Action<Utf8JsonWriter, T> members = static (_, _) => { };

        public void SetItems(List<object> items) => members = (Action<Utf8JsonWriter, T>)items[0];

        public override void Write(Utf8JsonWriter json, T value)
        {
            if (value is null) json.WriteNullValue();
            else members(json, value);
        }
    }

    private sealed class ListPlan<T> : Plan<List<T>?>, IHoldsItems
    {
        private Action<Utf8JsonWriter, T> items = static (_, _) => { };

        public void SetItems(List<object> plans) => items = ((Plan<T>)plans[0]).Write;

        public override void Write(Utf8JsonWriter json, List<T>? value)
        {
            if (value is null) json.WriteNullValue();
            else WriteItems(json, CollectionsMarshal.AsSpan(value), items);
        }
    }

    private sealed class ArrayPlan<T> : Plan<T[]?>, IHoldsItems
    {
        private Action<Utf8JsonWriter, T> items = static (_, _) => { };

        public void SetItems(List<object> plans) => items = ((Plan<T>)plans[0]).Write;

        public override void Write(Utf8JsonWriter json, T[]? value)
        {
            if (value is null) json.WriteNullValue();
            else WriteItems(json, value, items);
        }
    }

    private static void WriteItems<T>(Utf8JsonWriter json, ReadOnlySpan<T> values, Action<Utf8JsonWriter, T> items)
    {
        json.WriteStartArray();
        foreach (var item in values) items(json, item);
        json.WriteEndArray();
    }

    private sealed class MapPlan<TKey, TValue>(object keys) : Plan<OrderedDictionary<TKey, TValue>?>, IHoldsItems where TKey : notnull
    {
        private readonly IKeys<TKey> keys = (IKeys<TKey>)keys;
        private Action<Utf8JsonWriter, TValue> values = static (_, _) => { };

        public void SetItems(List<object> plans) => values = ((Plan<TValue>)plans[0]).Write;

        public override void Write(Utf8JsonWriter json, OrderedDictionary<TKey, TValue>? value)
        {
            if (value is null)
            {
                json.WriteNullValue();
                return;
            }
            json.WriteStartObject();
            foreach (var (key, item) in value)
            {
                keys.Write(json, key);
                values(json, item);
            }
            json.WriteEndObject();
        }
    }

    private interface IKeys<in TKey>
    {
        void Write(Utf8JsonWriter json, TKey key);
    }

    private sealed class TextKeys : IKeys<string>
    {
        public void Write(Utf8JsonWriter json, string key) => json.WritePropertyName(key);
    }

    private sealed class IntKeys : IKeys<int>
    {
        public void Write(Utf8JsonWriter json, int key)
        {
            Span<byte> digits = stackalloc byte[11];
            Utf8Formatter.TryFormat(key, digits, out int length);
            json.WritePropertyName(digits[..length]);
        }
    }

    private sealed class EnumKeys<T>(JsonSerializerOptions options) : IKeys<T> where T : struct, Enum
    {
        private readonly ConcurrentDictionary<T, JsonEncodedText> names =
            new(Enum.GetValues<T>().Select(value => KeyValuePair.Create(value, NameOf(value, options))));

        public void Write(Utf8JsonWriter json, T key) => json.WritePropertyName(names.GetOrAdd(key, NameOf, options));

        // What the serialiser names a member by, for that key.
        private static JsonEncodedText NameOf(T key, JsonSerializerOptions options)
        {
            var text = JsonSerializer.SerializeToUtf8Bytes(new Dictionary<T, int> { [key] = 0 }, options);
            var reader = new Utf8JsonReader(text);
            reader.Read();
            reader.Read();
            return JsonEncodedText.Encode(reader.GetString()!, options.Encoder);
        }
    }
}
