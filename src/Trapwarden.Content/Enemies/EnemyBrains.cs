namespace Trapwarden.Content;

/// <summary>
/// The states that enemies' brains are made of. Whatever else it does, an enemy closes in between its attacks and
/// marches on once no unit is in sight, so it can only end dead or at the citadel.
/// </summary>
internal static class EnemyBrains
{
    public const string March = nameof(March);
    public const string Chase = nameof(Chase);
    private const string Attack = nameof(Attack);
    private const string Rage = nameof(Rage);

    extension(EnemyBody enemy)
    {
        /// <summary>Fights with one weapon, which it uses whenever a unit is within the range.</summary>
        public Hunt FightWith(Weapon weapon, float range)
        {
            var hunt = enemy.Hunt();
            hunt.Chase.When(new BrainDecisionWeaponReady { weapon = weapon, distance = range }, Attack);
            enemy.Brain.AddState(Attack, new AttackTarget())
                .When(new TimeInState(enemy.Timing(AnimationState.Attack).Y), Chase);
            return hunt;
        }

        /// <summary>Fights with whichever of several weapons is ready and suits the distance.</summary>
        public Hunt FightWith(Dictionary<Weapon, WeaponActionData?> weapons)
        {
            var manager = enemy.Enemy.weaponManager = enemy.Root.Add(
                new WeaponManager { owner = enemy.Character, skeletonModel = enemy.Skeleton, weapons = weapons });
            var hunt = enemy.Hunt();
            hunt.Chase.When(new BrainDecisionAnyWeaponReady { weaponManager = manager }, Attack);
            enemy.Brain.AddState(Attack, new BrainActionWeaponManagerAttack { weaponManager = manager })
                .When(new BrainDecisionAllWeaponsIdle { weaponManager = manager }, Chase);
            return hunt;
        }

        /// <summary>When its health has sunk to the percentage, it roars and quickens its pace for good.</summary>
        public void RageAt(Hunt hunt, int percent, AnimationState roar, float speed)
        {
            var wounded = new BrainDecisionHealthPercent { HealthValue = percent };
            hunt.March.When(wounded, Rage);
            hunt.Chase.When(wounded, Rage);
            enemy.Brain.AddState(Rage, enemy.Play(roar), enemy.Pace(speed))
                .When(new TimeInState(enemy.Timing(roar).Y), March);
            enemy.OnEntering(
                Rage, enemy.Kind.Type == EnemyType.Boss ? EnemyBody.Roar() : [new SoundStep(Sounds.Fireball)]);
        }

        /// <summary>A state that lasts as long as the dash with which it begins.</summary>
        public void AddDash(string state) =>
            enemy.Brain.AddState(state, new DashAtTarget(), enemy.Play(AnimationState.Dash)).Unless(
                new BrainDecisionMovementState { character = enemy.Character, movementState = MovementState.Dashing },
                Chase);

        public void OnEntering(string state, params FeedbackStep[] steps)
        {
            var feedback = enemy.Root.Feedback(steps);
            enemy.Brain.OnStateChange += () =>
            {
                if (enemy.Brain.CurrentState?.Name == state)
                {
                    feedback.Play();
                }
            };
        }

        /// <summary>Targets the nearest unit that is neither dead nor frozen, or else the citadel again.</summary>
        public DetectTarget SeesUnit() => new() { Radius = enemy.Kind.Sight, TargetLayers = Layers.AllUnits };

        public BrainActionPlayAnimation Play(AnimationState state) =>
            new() { skeletonModel = enemy.Skeleton, state = state };

        /// <summary>A speed of its own, scaled as its walk has been for this spawn.</summary>
        public BrainActionMovementSpeed Pace(float speed)
        {
            var movement = enemy.Character.Movement!;
            var pace = new BrainActionMovementSpeed { movementAbility = movement };
            enemy.Brain.OnStateChange += () => pace.speed = speed * movement.WalkSpeed / enemy.Kind.Speed;
            return pace;
        }

        /// <returns>In X the seconds until a clip's blow, in Y its whole length.</returns>
        public Vector2 Timing(AnimationState state) => enemy.Skeleton.GetDuration(state, EnemyMotions.Strike);

        private Hunt Hunt()
        {
            var seesUnit = enemy.SeesUnit();
            return new Hunt(
                enemy.Brain.AddState(March, new MoveToTarget()).When(seesUnit, Chase),
                enemy.Brain.AddState(Chase, new MoveToTarget { StopDistance = enemy.ArmsLength })
                    .Unless(seesUnit, March));
        }
    }
}
