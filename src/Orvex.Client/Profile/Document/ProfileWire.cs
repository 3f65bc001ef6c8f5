namespace Orvex.Client;

/// <summary>The shapes that recur in a profile document. Every fault of the bytes is a malformed message.</summary>
internal static class ProfileWire
{
    extension(ref NetworkMessageRaw data)
    {
        /// <summary>The bytes carry no zone: each field knows whether the lobby meant UTC or the device's own time.</summary>
        public DateTime ReadTime()
        {
            var ticks = data.ReadLong();
            return ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
                ? new DateTime(ticks)
                : throw new MalformedMessageException($"{ticks} ticks lie outside the calendar");
        }

        /// <summary>Marked as UTC, so that a countdown turns it into the device's time, once.</summary>
        public DateTime ReadUtcTime() => DateTime.SpecifyKind(data.ReadTime(), DateTimeKind.Utc);

        public T ReadRecord<T>() where T : IProfileRecord, new()
        {
            var record = new T();
            record.Deserialize(ref data);
            return record;
        }

        public DatabaseList<T> ReadRecords<T>(int count) where T : IProfileRecord, new()
        {
            var records = new DatabaseList<T>();
            while (records.Count < count)
            {
                records.Add(data.ReadRecord<T>());
            }

            return records;
        }

        public DatabaseList<ushort> ReadIds(int count)
        {
            var ids = new DatabaseList<ushort>();
            while (ids.Count < count)
            {
                ids.Add(data.ReadUShort());
            }

            return ids;
        }

        public DatabaseDictionary<T> ReadRecordsById<T>(int count) where T : IProfileRecord, new()
        {
            var records = new DatabaseDictionary<T>();
            while (records.Count < count)
            {
                records.Add(data.ReadNewKey(records.ContainsKey), data.ReadRecord<T>());
            }

            return records;
        }

        public DatabaseDictionary<ushort> ReadNumbersById(int count)
        {
            var numbers = new DatabaseDictionary<ushort>();
            while (numbers.Count < count)
            {
                numbers.Add(data.ReadNewKey(numbers.ContainsKey), data.ReadUShort());
            }

            return numbers;
        }

        public ushort ReadNewKey(Func<ushort, bool> isTaken)
        {
            var key = data.ReadUShort();
            return isTaken(key) ? throw new MalformedMessageException($"the key {key} is repeated") : key;
        }
    }
}
