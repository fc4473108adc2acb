/*
 * Moves a confused unit to the other team and back, comparing IsUnit with _isOwnSideUnit so that
 * repeated calls change nothing.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    void StartConfusion()
    {
        if (IsUnit == _isOwnSideUnit)
        {
            Battle.confusedCharList.Add(this);
            ChangeSide();
        }
    }

    void EndConfusion()
    {
        if (IsUnit != _isOwnSideUnit)
        {
            Battle.confusedCharList.Remove(this);
            ChangeSide();
        }
    }

    void ChangeSide()
    {
        // Remove under the old side, flip, then add under the new one.
        Battle.RemoveCharFromTeam(IsUnit, this);
        IsUnit = !IsUnit;
        Battle.AddCharToTeam(IsUnit, this);
        _targetCharBase = _aggroCharBase = null;

        // The freeze thaws only the enemy's side when it ends.
        if (IsFreeze)
        {
            Thaw();
            SetWalk();
        }
    }
}
