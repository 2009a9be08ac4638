using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Novaquill.Engine.Serialization;

/// <summary>Chooses the members that a dialect writes, and makes sure that whatever holds state is read back too.</summary>
/// <param name="name">How <see cref="JsonStartTypes"/> names the dialect.</param>
/// <param name="writesComputed">Whether properties that only compute a value are written.</param>
internal sealed class StoredMembersResolver(string name, bool writesComputed) : DefaultContractResolver
{
    private const BindingFlags Constructors =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    public static readonly StoredMembersResolver Graph = new("graph", writesComputed: true);

    public static readonly StoredMembersResolver Field = new("field", writesComputed: false);

    public string Name => name;

    public override JsonContract ResolveContract(Type type)
    {
        JsonStartTypes.Note(this, type);
        return base.ResolveContract(type);
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member is FieldInfo or PropertyInfo { SetMethod: not null })
        {
            property.Writable = true;
        }
        else if (BackingFieldOf(member) is { } field)
        {
            property.Writable = true;
            property.ValueProvider = new ReflectionValueProvider(field);
        }
        else if (!(writesComputed || property.HasMemberAttribute))
        {
            property.Ignored = true;
        }

        return property;
    }

    protected override JsonProperty CreatePropertyFromConstructorParameter(JsonProperty? member, ParameterInfo parameter)
    {
        var property = base.CreatePropertyFromConstructorParameter(member, parameter);
        if (parameter.HasDefaultValue)
        {
            // Or a positional record would get zero for an absent member, whatever default it declares.
            property.DefaultValue = parameter.DefaultValue;
            property.DefaultValueHandling = DefaultValueHandling.Populate;
        }

        return property;
    }

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        if (contract.DefaultCreator is not null)
        {
            // Like the accessors below: a compiled constructor costs more at start than a record ever wins back.
            var created = contract.CreatedType;
            contract.DefaultCreator = () => Activator.CreateInstance(created, Constructors, binder: null, args: null, culture: null)!;
        }

        foreach (var member in contract.Properties)
        {
            // The reader only looks at a parameter's default when a member asks for one as well.
            if (contract.CreatorParameters.FirstOrDefault(parameter => parameter.UnderlyingName == member.UnderlyingName)
                is { DefaultValueHandling: DefaultValueHandling.Populate } optional)
            {
                member.DefaultValue = optional.DefaultValue;
                member.DefaultValueHandling = DefaultValueHandling.Populate;
            }
        }

        return contract;
    }

    // Compiling an accessor for each member costs more at start than the game's small records ever win back.
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

    private static FieldInfo? BackingFieldOf(MemberInfo property) =>
        property.DeclaringType?.GetField($"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
}
