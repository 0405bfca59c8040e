using System.Text.Json.Serialization;

namespace Plumtail.Game.Core;

/// <summary>The generated JSON readers and writers of the save records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(UserGameDataSerialize))]
[JsonSerializable(typeof(UserStatisticsDataSerialize))]
[JsonSerializable(typeof(UserTaskDataSerialize))]
[JsonSerializable(typeof(UserDayDataSeriallize))]
[JsonSerializable(typeof(UserServerDayDataSer))]
[JsonSerializable(typeof(UserRedTipsDataSerialize))]
public sealed partial class SaveJson : JsonSerializerContext;
