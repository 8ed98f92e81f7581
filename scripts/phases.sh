# Shared by ./test and scripts/unit-tests: runs phases side by side, each with its output in a file of its own, and
# shows each phase's output whole when it ends, so that the phases' lines never mix.

declare -A phase_names=() phase_logs=()
started_phases=() failed_phases=()
# The line over each phase's output starts with this; phases inside a phase take another, to stand apart.
phase_mark="=="

# start_phases DIR: keeps the phases' output in DIR, emptied first. Each phase runs in a process group of its own, so
# that an interrupted run stops every phase with all that it started.
start_phases() {
    phase_dir=$1
    rm -rf "$phase_dir"
    mkdir -p "$phase_dir"
    set -m
    trap stop_phases INT TERM
}

# stop_phases: stops the phases that are still running, and ends the run.
stop_phases() {
    local pid
    for pid in "${!phase_names[@]}"; do
        kill -TERM -- "-$pid" 2>/dev/null || true
    done
    fail "Stopped."
}

# phase NAME COMMAND...: starts COMMAND in the background as the phase NAME.
phase() {
    local name=$1 log
    shift
    log=$phase_dir/$(tr -c 'A-Za-z0-9.\n-' '-' <<<"$name").log
    (
        local started=$SECONDS status=0
        "$@" >"$log" 2>&1 </dev/null &
        wait $! || status=$?
        echo $((SECONDS - started)) >"$log.seconds"
        exit $status
    ) &
    phase_names[$!]=$name
    phase_logs[$!]=$log
    started_phases+=("$name")
}

# wait_phases: waits for every started phase, and shows each one's output as it ends; fails if any phase failed.
wait_phases() {
    local pid status
    echo "$phase_mark Side by side: $(joined "${started_phases[@]}")"
    started_phases=()
    while [ ${#phase_names[@]} -gt 0 ]; do
        status=0
        wait -n -p pid "${!phase_names[@]}" || status=$?
        show_phase "$pid" "$status"
    done
    [ ${#failed_phases[@]} -eq 0 ] || fail "Failed: $(joined "${failed_phases[@]}")."
}

# show_phase PID STATUS: prints an ended phase's output under a line that says how it went.
show_phase() {
    local pid=$1 status=$2 outcome=ok
    if [ "$status" -ne 0 ]; then
        outcome="FAILED (exit $status)"
        failed_phases+=("${phase_names[$pid]}")
    fi
    echo "$phase_mark ${phase_names[$pid]}: $outcome, $(cat "${phase_logs[$pid]}.seconds") s"
    cat "${phase_logs[$pid]}"
    unset "phase_names[$pid]" "phase_logs[$pid]"
}

# joined NAME...: the names, with a comma between each two.
joined() {
    local IFS=/
    sed 's|/|, |g' <<<"$*"
}
