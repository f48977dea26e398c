using System.Collections;

namespace Corvane.Race.Management.Racers;

/// <summary>
/// Player 1 and the computer's racers in use, in the registry's order, worked out as they are enumerated. Asked for
/// many times a frame, by each racer, so a plain loop over it allocates nothing; as a sequence it is what the
/// filter of the registry was.
/// </summary>
public readonly struct PlayingVehicles(Dictionary<int, VehicleManager> vehicles, int nbAIs)
    : IEnumerable<VehicleManager>
{
    public Enumerator GetEnumerator() => new(vehicles.Values.GetEnumerator(), nbAIs);

    IEnumerator<VehicleManager> IEnumerable<VehicleManager>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(Dictionary<int, VehicleManager>.ValueCollection.Enumerator values, int nbAIs)
        : IEnumerator<VehicleManager>
    {
        private Dictionary<int, VehicleManager>.ValueCollection.Enumerator _values = values;

        public readonly VehicleManager Current => _values.Current;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_values.MoveNext())
            {
                if (_values.Current.Index <= nbAIs || _values.Current.IsAPlayingHumanPlayer)
                    return true;
            }
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() => _values.Dispose();
    }
}
