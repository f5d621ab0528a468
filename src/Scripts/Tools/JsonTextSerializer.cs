using System.Globalization;
using System.Numerics;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brelvanto;

/// <summary>
/// Writes objects field by field (public fields and those marked with <see cref="JsonPropertyAttribute"/>), with
/// real numbers rounded to three decimals.
/// </summary>
public sealed class JsonTextSerializer
{
    private readonly JsonSerializerSettings settings = new()
    {
        ContractResolver = new FieldContractResolver(),
        Converters = [new FloatConverter(3)],
    };

    public bool prettyPrint = true;

    /// <summary>A reference loop is reported, and the value is then written without the member that loops.</summary>
    public string Serialize<T>(T value)
    {
        settings.Formatting = prettyPrint ? Formatting.Indented : Formatting.None;
        settings.ReferenceLoopHandling = ReferenceLoopHandling.Error;
        try
        {
            return JsonConvert.SerializeObject(value, settings);
        }
        catch (JsonSerializationException e)
        {
            Log.Error(e.Message);
            settings.ReferenceLoopHandling = ReferenceLoopHandling.Ignore;
            return JsonConvert.SerializeObject(value, settings);
        }
    }

    public T? Deserialize<T>(string json) => JsonConvert.DeserializeObject<T>(json, settings);

    public sealed class FieldContractResolver : DefaultContractResolver
    {
        private const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        // Whatever the engine destroys is an entity; sprites, meshes and sounds are the engine's assets too.
        private static readonly Type[] IgnoreTypes =
        [
            typeof(Entity), typeof(Node), typeof(Component), typeof(Texture), typeof(Sprite), typeof(Mesh), typeof(Material),
            typeof(AudioClip),
        ];

        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
            [.. Lineage(type)
                .SelectMany(level => level.GetFields(OwnFields))
                .Where(IsWritten)
                .OrderBy(field => field.MetadataToken)
                .DistinctBy(field => field.Name)
                .Select(field => CreateProperty(field, MemberSerialization.Fields))];

        private static IEnumerable<Type> Lineage(Type? type)
        {
            for (; type != null && !IgnoreTypes.Contains(type); type = type.BaseType)
            {
                yield return type;
            }
        }

        private static bool IsWritten(FieldInfo field)
        {
            if (!field.IsPublic && !field.IsDefined(typeof(JsonPropertyAttribute)))
            {
                return false;
            }

            if (IgnoreTypes.Any(field.FieldType.IsAssignableTo))
            {
                Log.Error($"{nameof(FieldContractResolver)}: {field.DeclaringType}.{field.Name} is an engine object.");
                return false;
            }

            return true;
        }
    }

    public sealed class FloatConverter : JsonConverter<float>
    {
        public FloatConverter(int decimalPlaces) => this.decimalPlaces = decimalPlaces;

        public int decimalPlaces
        {
            get;
            set => field = Math.Clamp(value, 0, 8);
        }

        public override void WriteJson(JsonWriter writer, float value, JsonSerializer serializer)
        {
            var culture = CultureInfo.InvariantCulture;
            writer.WriteValue(float.Parse(value.ToString($"F{decimalPlaces}", culture), culture));
        }

        public override float ReadJson(
            JsonReader reader, Type type, float existing, bool hasExisting, JsonSerializer serializer)
        {
            // A whole number too long for 64 bits is read as a BigInteger, which does not convert by itself.
            if (reader.Value is BigInteger whole)
            {
                return (float)whole;
            }

            return Convert.ToSingle(reader.Value, CultureInfo.InvariantCulture);
        }
    }
}
