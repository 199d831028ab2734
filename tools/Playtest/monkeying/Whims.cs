namespace LarderLane.Playtest.Monkeying;

/// <summary>The monkey's own random choices, which leave the game's dice alone.</summary>
internal static class Whims
{
    extension(Random random)
    {
        public bool OneIn(int times) => random.Next(times) == 0;

        public float Between(float from, float to) => float.Lerp(from, to, random.NextSingle());

        /// <exception cref="OperationCanceledException">There is nothing to pick, so the move is off.</exception>
        public T Pick<T>(IEnumerable<T> items) => items.ToList() is [_, ..] list
            ? list[random.Next(list.Count)]
            : throw new OperationCanceledException();
    }
}
