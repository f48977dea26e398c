namespace Corvane.Race.Tracks.Analysis.Sections;

public sealed partial class PathImprover2
{
    /// <summary>
    /// Where the improver's walk stands: its position and direction, whether it is on a slope or over a hole, and the
    /// points it has not yet committed. Saved and restored so that several ways can be tried from the same state.
    /// </summary>
    public sealed class SlopeData
    {
        public Vector3 _previousPosition;
        public Vector3 _currentPosition { get; set; }
        public Vector3 _currentDirection { get; set; }
        public bool _useSpecificDirection;
        public bool _isInSlope;
        public Vector3 _slopeDirection;
        public Vector3 _slopeStartPosition;
        public float _slopeLength;
        public bool _isSlopeUpward;
        public float _slopYDiff;
        public bool _isOverAHoleMaybeItSAJump;
        public Vector3 _jumpStartDirection;
        public Vector3 _jumpStartPosition;
        public bool _isInfiniteHole;
        public Vector3 PointToRecalculateFrom;
        public bool _isMaybeInHighLandingAfterAGap;
        public Vector3 _potentialLandingStartPosition;
        public List<Vector3> _landingPotentialPoints = [];
        public List<Vector3> _newPath = [];
        public List<Vector3> CurrentPartialPath = [];

        /// <summary>A copy of the state, with a path of its own still to make.</summary>
        public SlopeData Clone()
        {
            var clone = (SlopeData)MemberwiseClone();
            clone._landingPotentialPoints = [.. _landingPotentialPoints];
            clone._newPath = [];
            clone.CurrentPartialPath = [];
            return clone;
        }

        public void ReplacePointToRecalculateFrom() => PointToRecalculateFrom = _currentPosition;

        public void ReplacePointToRecalculateFrom(Vector3 specialPosition) => PointToRecalculateFrom = specialPosition;
    }
}
