. /tmp/levels/env.sh
rm -rf artifacts/run$1; cp -r artifacts/bin/Skarnel.Workshop/release artifacts/run$1; W=$PWD/artifacts/run$1/workshop; shift
N=${N:-3} P=${P:-6} forge "$@" > /dev/null
