namespace Game.Offers;

public sealed partial class HotdealManager
{
    /// <summary>One running deal: the play time left and the hours and minutes it shows, saved in "hot.dat".</summary>
    public sealed class HotDealTime
    {
        /// <summary>The deal.</summary>
        public HotDealType _type;

        /// <summary>Seconds of play time left; the deal ends when it falls below 0.</summary>
        public float _remainTime;

        /// <summary>The time left below which the next minute tick comes; steps down by 60, never below 0.</summary>
        public float _nextTime;

        /// <summary>Whole hours shown.</summary>
        public int _hour;

        /// <summary>Minutes shown, 0 to 59.</summary>
        public int _minute;

        /// <summary>A timer of <paramref name="hour"/> hours, shown as one minute less.</summary>
        public HotDealTime(HotDealType type, int hour)
        {
            _type = type;
            ChangeTime(hour);
        }

        /// <summary>Starts the timer again at <paramref name="hour"/> hours.</summary>
        public void ChangeTime(int hour)
        {
            _hour = hour - 1;
            _minute = 59;
            _remainTime = hour * 3600f;
            _nextTime = _remainTime - 60;
        }

        // The shown time never goes below 0:00, however long a frame or a file's values run.
        internal void TickMinute()
        {
            if (!(_nextTime > _remainTime)) return;
            _nextTime -= 60;
            if (_nextTime < 0.001f) _nextTime = 0;
            if (_hour == 0 && _minute == 0) return;
            if (--_minute < 0)
            {
                _hour -= 1;
                _minute = 59;
            }
        }
    }
}
